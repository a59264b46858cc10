namespace Broodkeeper.Playtest;

/// <summary>The page of a test ad, and the names of the buttons that end it.</summary>
internal static class AdPage
{
    public const string Grant = "grant-reward-button";
    public const string Close = "close-button";
    public const string Fail = "fail-to-show-button";

    /// <summary>The ad pages outlive the scenes, and lie over everything.</summary>
    public static Canvas? Showing =>
        Gui.Instance.HitTest(Vector2.Zero) is { } cover && Hand.Around<Scene>(cover) == Host.Current.Scenes.Loaded[0]
            ? Hand.Around<Canvas>(cover)
            : null;
}
