namespace Tarvo.Sdk.Ads.Dummy;

/// <summary>How the test ads lie over each other. All lie over the application's own canvases.</summary>
internal static class CanvasOrder
{
    public const int Banner = 800;
    public const int Prompts = 900;
    public const int Page = 1000;
}
