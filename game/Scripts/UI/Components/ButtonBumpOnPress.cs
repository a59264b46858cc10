namespace Broodkeeper.UI;

/// <summary>Shrinks a button under the finger and lets it spring back, also while the game is paused.</summary>
public sealed class ButtonBumpOnPress(Button button) : Behaviour
{
    private const float PressDuration = 0.2f;

    private Vector3? _initialSize;
    private Tween? _bumpAnimation;

    public float BumpPercentage { get; init; } = 0.8f;
    public float BumpDuration { get; init; } = 0.2f;

    protected override void OnCreated()
    {
        button.Pressed += Press;
        button.Released += Release;
    }

    private void Press()
    {
        var size = _initialSize ??= button.LocalScale;
        button.LocalScale = size;
        BumpTo(size * BumpPercentage, PressDuration);
    }

    private void Release()
    {
        if (_initialSize is { } size)
            BumpTo(size, BumpDuration);
    }

    private void BumpTo(Vector3 scale, float seconds)
    {
        _bumpAnimation?.Kill();
        // Aimed at this behaviour, so that whoever kills the button's own tweens cannot leave it squashed.
        _bumpAnimation = Tween
            .Value(button.LocalScale, scale, seconds, now => button.LocalScale = now)
            .Ease(Ease.OutBack)
            .RealTime()
            .Target(this);
    }
}
