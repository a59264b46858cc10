namespace Broodkeeper.Engine;

/// <summary>How a mesh is coloured. Colours travel with each instance, so an own copy costs nothing to draw.</summary>
public sealed class Material
{
    /// <summary>Multiplies the mesh's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Added after lighting: white is a full flash.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>Multiplies the glow painted into the mesh.</summary>
    public float Glow { get; set; } = 1;

    public Blend Blend { get; init; }
    public bool Unlit { get; init; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    public Material Copy() => (Material)MemberwiseClone();
}
