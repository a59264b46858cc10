namespace Broodkeeper.Desktop;

/// <summary>The primary mouse button going down or up, at a point of the window.</summary>
internal readonly record struct ButtonChange(bool IsDown, Vector2 Point);
