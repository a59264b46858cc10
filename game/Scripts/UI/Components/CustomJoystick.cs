namespace Broodkeeper.UI;

/// <summary>The floating stick: a touch on the free part of the game screen places it, and dragging steers.</summary>
public sealed class CustomJoystick : Singleton<CustomJoystick>
{
    private const float Radius = 180; // canvas units
    private const float ShownAlpha = 0.3f;
    private const float FadeDuration = 0.2f;

    private Vector2 _direction;

    public enum TouchPointMode
    {
        /// <summary>The base stays where the touch began.</summary>
        Static,

        /// <summary>The base is dragged along, so that the finger never leaves its rim.</summary>
        Dynamic,
    }

    /// <summary>The base, anchored at the canvas's centre.</summary>
    public required Image BackImage { private get; init; }

    /// <summary>The knob, a child of the base.</summary>
    public required Image MiddleImage { private get; init; }
    public required ScreenManager ScreenManager { private get; init; }
    public TouchPointMode Mode { get; init; }

    public bool IsTouched { get; private set; }
    public bool HasInput => _direction.LengthSquared() >= 1e-10f;

    /// <summary>At most 1 long; the screen's up is +z.</summary>
    public Vector3 DirectionXZ => _direction.OnGround;
    public float DirectionMagnitude => _direction.Length();

    protected override void Update()
    {
        var input = Input.Current;
        if (!input.IsDown || ScreenManager.CurrentScreen is not GameScreen)
            EndTouch();
        else if (!IsTouched && !Gui.Instance.HasPointer)
            BeginTouch(input.Pointer);
        if (IsTouched)
            Steer(input.Pointer);
    }

    private void BeginTouch(Vector2 point)
    {
        IsTouched = true;
        BackImage.AnchoredPosition = point;
        FadeTo(ShownAlpha);
    }

    private void EndTouch()
    {
        if (IsTouched)
            FadeTo(0);
        (IsTouched, _direction) = (false, Vector2.Zero);
    }

    private void Steer(Vector2 pointer)
    {
        var pull = pointer - BackImage.AnchoredPosition;
        var knob = pull.Limited(Radius);
        if (Mode == TouchPointMode.Dynamic)
            BackImage.AnchoredPosition += pull - knob;
        MiddleImage.AnchoredPosition = knob;
        _direction = knob / Radius;
    }

    // On real time, or a touch that ends under a dialog would leave the stick on the screen.
    private void FadeTo(float alpha)
    {
        BackImage.TweenAlpha(alpha, FadeDuration).RealTime();
        MiddleImage.TweenAlpha(alpha, FadeDuration).RealTime();
    }
}
