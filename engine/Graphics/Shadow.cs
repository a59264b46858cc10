namespace Broodkeeper.Engine;

/// <summary>When a renderer's opaque meshes cast a true shadow.</summary>
public enum Shadow
{
    None,

    /// <summary>Only where a graphics card has power to spare. For crowds, which carry a <see cref="BlobShadow"/>.</summary>
    Fine,
    Always,
}
