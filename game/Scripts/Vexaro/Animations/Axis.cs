namespace Vexaro.Animations;

/// <summary>One of a node's own axes.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}
