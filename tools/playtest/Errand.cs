namespace Broodkeeper.Playtest;

/// <summary>Somewhere to be, and why.</summary>
/// <param name="Within">Units from the place at which to stand still and let the spider act.</param>
internal readonly record struct Errand(string Purpose, Vector3 Place, float Within)
{
    public static Errand Stay(string purpose) => new(purpose, Here, float.PositiveInfinity);

    public static Errand? To(string purpose, Node? node, float within) =>
        node is null ? null : new Errand(purpose, node.Position.Flat, within);
}
