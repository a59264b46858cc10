namespace Broodkeeper.Scenes;

/// <summary>A large piece of scenery that fills a circle of ground.</summary>
public sealed record Landmark(LandmarkKind Kind, Vector3 Centre, float Radius);
