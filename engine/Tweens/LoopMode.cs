namespace Broodkeeper.Engine;

/// <summary>How a tween goes from one loop to the next.</summary>
public enum LoopMode
{
    Restart,

    /// <summary>Every second loop plays backwards.</summary>
    Yoyo,
}
