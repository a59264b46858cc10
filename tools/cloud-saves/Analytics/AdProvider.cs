namespace Vexaro.Cloud.Analytics;

public enum AdProvider
{
    Max,
    IronSource,
}
