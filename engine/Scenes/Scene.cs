namespace Broodkeeper.Engine;

/// <summary>The root of a loaded scene's tree.</summary>
public sealed class Scene(string name) : Node(name);
