namespace Broodkeeper.Extensions;

public static class VectorCreator
{
    /// <summary>The same value on every axis: an even scale.</summary>
    public static Vector3 Vector3(float v) => new(v);
}
