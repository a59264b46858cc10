namespace Broodkeeper.Scenes;

/// <summary>The darkness between the title picture and the game, which hides the world while a save is restored.</summary>
public static class Veil
{
    private const float FadeSeconds = 0.35f;

    /// <summary>Falls late in the second for which the title picture outstays its bar.</summary>
    public static void FallWhen(Node parent, Func<bool> condition) => Build(parent, from: 0, condition, delay: 0.55f);

    /// <summary>Waits a moment more, for the frames in which the nest comes back.</summary>
    public static void LiftWhen(Node parent, Func<bool> condition) => Build(parent, from: 1, condition, delay: 0.1f);

    private static void Build(Node parent, float from, Func<bool> condition, float delay)
    {
        var veil = new Image(parent) { Color = Ink.Dim.WithAlpha(from) }
            .Stretch(-2)
            .Named("Veil");
        veil.Add(new Cue(condition, () => veil.TweenAlpha(1 - from, FadeSeconds).Delay(delay).RealTime()));
    }

    private sealed class Cue(Func<bool> condition, Action start) : Behaviour
    {
        protected override void Update()
        {
            if (!condition())
                return;
            Enabled = false;
            start();
        }
    }
}
