namespace Broodkeeper.Engine;

/// <summary>How a surface joins what is behind it. Surfaces are drawn in this order.</summary>
public enum Blend
{
    /// <summary>Hides it; turns into <see cref="Alpha"/> while its colour is see-through.</summary>
    Opaque,

    /// <summary>Brightens it in proportion, as a lamp would.</summary>
    Light,
    Alpha,
    Additive,
}
