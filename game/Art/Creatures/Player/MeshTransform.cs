namespace Broodkeeper.Art;

/// <summary>Where a skin's part sits on the bone that carries its type.</summary>
public sealed record MeshTransform
{
    public Vector3 Position { get; init; }

    /// <summary>Euler degrees.</summary>
    public Vector3 Rotation { get; init; }
    public Vector3 Scale { get; init; } = Vector3.One;
}
