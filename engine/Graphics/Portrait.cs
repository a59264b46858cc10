namespace Broodkeeper.Engine;

/// <summary>A square picture of a model, which <paramref name="Build"/> puts under the node it is given, facing +z.</summary>
public sealed record Portrait(Action<Node> Build)
{
    /// <summary>Degrees that the camera stands round from straight in front of the model.</summary>
    public float Yaw { get; init; } = 30;

    /// <summary>Degrees that the camera looks down.</summary>
    public float Pitch { get; init; } = 25;

    /// <summary>At 1 the whole model just fits; above it the edges are cropped.</summary>
    public float Zoom { get; init; } = 1;

    /// <summary>Printed in shades of grey, like a statue of the model.</summary>
    public bool IsGrey { get; init; }
}
