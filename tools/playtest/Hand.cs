namespace Broodkeeper.Playtest;

/// <summary>The bot's only way to act: pressing, dragging and releasing the pointer.</summary>
internal sealed class Hand(Run run)
{
    private const float StickPull = 180;

    /// <summary>Free spots to put the stick down on, in case a button covers the first.</summary>
    private static readonly Vector2[] StickSpots = [new(0, -500), new(0, 400), new(-300, 0), new(300, -800)];

    private Vector2? _stickBase;

    private static Input Pointer => Input.Current;

    /// <summary>Holds the stick towards a direction on the ground; shorter than 1 walks slower.</summary>
    public void Steer(Vector3 direction)
    {
        if (_stickBase is null || !CustomJoystick.Instance.IsTouched)
            Grab();
        if (_stickBase is not { } stickBase)
            return;
        var onScreen = Quaternion.FromYaw(-Camera.Main.Node.Forward.Yaw) * direction.Limited(1);
        Pointer.Move(stickBase + onScreen.XZ * StickPull);
    }

    public void LetGo()
    {
        if (!Pointer.IsDown)
            return;
        Pointer.Release();
        _stickBase = null;
        run.Step();
    }

    /// <summary>Taps a button if a finger could: it is usable, and in view or scrolled there, and nothing covers it.</summary>
    public bool Tap(Button? button)
    {
        if (button is not { IsUsable: true })
            return false;
        LetGo();
        ScrollTo(button);
        if (ButtonAt(button.Bounds.Center) != button || !IsOnScreen(button))
            return false;

        Pointer.Press(button.Bounds.Center);
        run.Step(4);
        Pointer.Release();
        run.Wait(0.25f);
        return true;
    }

    public static T? Around<T>(Node? node)
        where T : Node => node is null ? null : node as T ?? Around<T>(node.Parent);

    public static Button? ButtonAt(Vector2 point) => Around<Button>(Gui.Instance.HitTest(point));

    public static bool IsOnScreen(Element element) =>
        Rect.Around(Vector2.Zero, Viewport.Size).Contains(element.Bounds.Center);

    private void Grab()
    {
        LetGo();
        foreach (var spot in StickSpots.Where(spot => Gui.Instance.HitTest(spot) is null).Take(1))
        {
            Pointer.Press(spot);
            _stickBase = spot;
            run.Step();
        }
    }

    private void ScrollTo(Element element)
    {
        const int MostDrags = 8;
        const int DragFrames = 12;
        if (Around<ScrollView>(element) is not { } view)
            return;

        for (var drag = 0; drag < MostDrags; drag++)
        {
            var (middle, reach) = (view.Bounds.Center, view.Bounds.Size * 0.45f);
            var offset = element.Bounds.Center - middle;
            if (Vector2.LessThanAll(Vector2.Abs(offset), reach))
                return;

            Pointer.Press(middle);
            for (var frame = 1; frame <= DragFrames; frame++)
            {
                run.Step();
                Pointer.Move(middle - Vector2.Clamp(offset, -reach, reach) * frame / DragFrames);
            }
            run.Wait(0.2f);
            LetGo();
            run.Wait(0.4f);
        }
    }
}
