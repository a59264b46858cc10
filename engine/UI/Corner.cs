namespace Broodkeeper.Engine.UI;

/// <summary>A corner of a painted shape. The sprite's top left is (0, 0) and its bottom right (1, 1).</summary>
public readonly record struct Corner(Vector2 Position, Vector2 Uv);
