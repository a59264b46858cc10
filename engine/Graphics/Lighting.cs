namespace Broodkeeper.Engine;

/// <summary>The light of the world: a warm sun, cool shade and a soft rim.</summary>
public sealed class Lighting
{
    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new Vector3(0.6f, -0.77f, 0.14f));
    public Color Sun { get; set; } = new(0.54f, 0.46f, 0.27f);

    /// <summary>The light that reaches faces looking up, even in the shade.</summary>
    public Color Sky { get; set; } = new(0.58f, 0.65f, 0.8f);

    /// <summary>The light that reaches faces looking down.</summary>
    public Color Bounce { get; set; } = new(0.68f, 0.62f, 0.68f);
    public Color Rim { get; set; } = new(0.2f, 0.19f, 0.2f);

    /// <summary>The colour of the far distance, and of the view where nothing is drawn.</summary>
    public Color Haze { get; set; } = new(0.6f, 0.78f, 0.8f);

    /// <summary>The x and z of the middle of the square in which lights on the ground show.</summary>
    public Vector2 LightMapCenter { get; set; }

    /// <summary>Half the width of that square.</summary>
    public float LightMapSize { get; set; } = float.PositiveInfinity;
}
