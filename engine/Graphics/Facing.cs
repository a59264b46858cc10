namespace Broodkeeper.Engine;

/// <summary>Which way a picture or a text in the world is turned.</summary>
public enum Facing
{
    /// <summary>Flat in its node's xz plane with its top towards +z, like a mark on the ground.</summary>
    Up,

    /// <summary>Upright in its node's xy plane, to be read looking along +z, like a sign.</summary>
    Back,

    /// <summary>Always square to the camera.</summary>
    Camera,
}
