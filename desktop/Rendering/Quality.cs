namespace Broodkeeper.Desktop;

/// <summary>What the renderer can afford.</summary>
/// <param name="Supersampling">Scene pixels for each window pixel, each way; at 1 edges are smoothed afterwards.</param>
internal sealed record Quality(bool FineShadows, int ShadowMapWidth, int ShadowMapHeight, int Supersampling)
{
    public static Quality Software { get; } = new(FineShadows: false, 768, 1024, Supersampling: 1);
    public static Quality GraphicsCard { get; } = new(FineShadows: true, 1536, 2048, Supersampling: 2);

    public static Quality For(string rendererName) =>
        ((string[])["llvmpipe", "softpipe", "swrast", "swiftshader", "software", "basic render"]).Any(name =>
            rendererName.Contains(name, StringComparison.OrdinalIgnoreCase)
        )
            ? Software
            : GraphicsCard;
}
