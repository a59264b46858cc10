/*
 * Draws the track as its own image and the value as a child image, whose FillAmount is the value's
 * share of the range. Changes to either bound or the value go through Set, which keeps the two in
 * step.
 */
namespace Broodkeeper.Engine.UI;

/// <summary>A bar that shows where a value lies in a range.</summary>
public class Slider : Image
{
    private float _min;
    private float _max = 1;
    private float _value;

    public Slider(Node? parent, Sprite? track, Sprite? fill, float inset = 0)
        : base(parent, track) => Filler = new Image(this, fill) { FillAmount = 0 }.Stretch(inset);

    public Image Filler { get; }

    public float Min
    {
        get => _min;
        set => Set(value, _max, _value);
    }

    public float Max
    {
        get => _max;
        set => Set(_min, value, _value);
    }

    /// <summary>Always within the range.</summary>
    public float Value
    {
        get => _value;
        set => Set(_min, _max, value);
    }

    /// <summary>
    /// Moving a bound clamps the stored value for good, so widen the range before assigning a value
    /// beyond it. With 0 to 200, a value of 50 fills 0.25.
    /// </summary>
    private void Set(float min, float max, float value)
    {
        (_min, _max, _value) = (min, max, MathF.Max(min, MathF.Min(max, value)));
        Filler.FillAmount = Maths.InverseLerp(min, max, _value);
    }
}
