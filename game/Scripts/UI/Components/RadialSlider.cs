namespace Broodkeeper.UI;

/// <summary>A ring that fills as a long action goes on.</summary>
public sealed class RadialSlider(Image filler, Image back, Image? frame = null) : Behaviour
{
    private const float FadeDuration = 0.3f;

    private Tween? _fade;

    public void SetValue(float value) => filler.FillAmount = value;

    /// <summary>Gives every part the filler's colour at that alpha.</summary>
    public void SetAlpha(float alpha)
    {
        Tint(alpha);
        frame?.Color = filler.Color;
    }

    public void Show(float alpha) => Fade(0, alpha);

    public void Hide() => Fade(filler.Alpha, 0);

    private void Fade(float from, float to)
    {
        _fade?.Kill();
        _fade = Tween.Value(from, to, FadeDuration, Tint).Target(this);
    }

    private void Tint(float alpha) => back.Color = filler.Color = filler.Color.WithAlpha(alpha);
}
