namespace Vexaro.Cloud.Analytics;

/// <summary>The mediation behind an impression. Its name is what the backend stores.</summary>
public enum AdProvider
{
    Max,
    IronSource,
}
