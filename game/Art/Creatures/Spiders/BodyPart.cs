namespace Broodkeeper.Art;

/// <summary>A mesh that turns about its origin, which sits at <paramref name="Joint"/> on the part before it.</summary>
public readonly record struct BodyPart(Vector3 Joint, Mesh Mesh);
