namespace Broodkeeper.Engine;

/// <summary>A scene on its way in: built at the next frame, and live once that is allowed.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name, bool replacesAll) => (Name, ReplacesAll) = (name, replacesAll);

    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; internal set; }

    internal string Name { get; }
    internal bool ReplacesAll { get; }
    internal Scene? Built { get; set; }
}
