namespace Broodkeeper.Engine;

/// <summary>How a surface joins what is behind it. Surfaces are drawn in this order.</summary>
public enum Blend
{
    /// <summary>Hides it; turns into <see cref="Alpha"/> while its colour is see-through.</summary>
    Opaque,

    /// <summary>Washes it with a colour, as a lamp would, and lies under sprites and texts.</summary>
    Light,
    Alpha,
    Additive,
}
