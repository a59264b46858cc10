/*
 * Keeps the sign's text in the current language and, on Sink, fades the sign, lowers the palisade
 * and switches it off. The fade and the sinking are two separate tweens started together; the
 * second is delayed by the length of the first, so the palisade moves only once the sign has
 * faded. The caller's callback runs last, when the way is open.
 */
namespace Broodkeeper.Zones;

/// <summary>The fence before a locked zone, and the sign that names the level which opens it.</summary>
public sealed class ZoneFence(int unlockLevel) : Behaviour
{
    private const string LOCALIZATION_FIELD_NAME = "UnlockLevelRequired";
    private const float FadeSeconds = 0.3f;
    private const float SinkDepth = 2;
    private const float SinkSeconds = 1;

    /// <summary>What sinks. It blocks the way for as long as it is active.</summary>
    public required Node Palisade { get; init; }
    public required SpriteRenderer LockPlane { get; init; }
    public required TextRenderer LockText { get; init; }
    public required IReadOnlyList<ParticleEffect> Dust { get; init; }

    public void Sink(Action? onSunk)
    {
        HidePlane();
        // A palisade at height 5 stays there for 0.3 seconds, then reaches 3 after 1.3 seconds in
        // all.
        Palisade
            .TweenY(Palisade.Position.Y - SinkDepth, SinkSeconds)
            .Ease(Ease.InSine)
            .Delay(FadeSeconds)
            .OnStart(RaiseDust)
            .OnComplete(() =>
            {
                Palisade.SetActive(false);
                (LockPlane.Enabled, LockText.Enabled) = (false, false);
                foreach (var cloud in Dust)
                    cloud.Stop();
                // Null when a saved game is loaded, since the camps then come from the save.
                onSunk?.Invoke();
            });
    }

    protected override void OnCreated()
    {
        WriteSign();
        // OnDestroyed must undo this, or a destroyed fence would still be called on a change of
        // language.
        Localization.Current.LocaleChanged += WriteSign;
    }

    protected override void OnDestroyed() => Localization.Current.LocaleChanged -= WriteSign;

    private void WriteSign() => LockText.Text = Localization.Current.Format(LOCALIZATION_FIELD_NAME, unlockLevel);

    private void HidePlane() =>
        Tween.Value(1f, 0f, FadeSeconds, alpha => LockPlane.Alpha = LockText.Alpha = alpha).Target(Node);

    private void RaiseDust()
    {
        foreach (var cloud in Dust)
            cloud.Play();
    }
}
