namespace Broodkeeper.Engine;

/// <summary>A walkable point with the triangle that holds it.</summary>
internal readonly record struct NavPoint(Vector2 Position, NavTriangle Triangle);
