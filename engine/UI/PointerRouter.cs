namespace Broodkeeper.Engine.UI;

/// <summary>Turns a touch into a button's click or a scroll view's drag, whichever it proves to be.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 24; // canvas units

    private Button? _button;
    private ScrollView? _view;
    private Vector2 _last;
    private bool _isDragging;

    /// <summary>The present touch began on an element.</summary>
    public bool IsCaptured { get; private set; }

    public void Route(Input input, Gui gui)
    {
        if (input.Wheel != 0 && Around<ScrollView>(gui.HitTest(input.Pointer)) is { IsUsable: true } view)
            view.Turn(input.Wheel);
        if (input.WasPressed)
            Begin(gui.HitTest(input.Pointer), input.Pointer);
        else if (_view is { IsUsable: true })
            Drag(_view, input.Pointer);
        if (input.WasReleased)
            End(clicks: !input.WasCancelled && _button is { } button && IsOn(button, input.Pointer, gui));
    }

    private static T? Around<T>(Node? node)
        where T : Element => node is null ? null : node as T ?? Around<T>(node.Parent);

    private void Begin(Element? hit, Vector2 point)
    {
        (IsCaptured, _isDragging, _last) = (hit is not null, false, point);
        _view = Around<ScrollView>(hit) is { IsUsable: true } view ? view : null;
        _button = Around<Button>(hit) is { IsUsable: true } button ? button : null;
        _view?.Hold();
        _button?.Press();
    }

    private void Drag(ScrollView view, Vector2 point)
    {
        _isDragging |= Vector2.Distance(point, _last) > DragThreshold;
        if (!_isDragging)
            return;
        ReleaseButton();
        view.Drag(point - _last);
        _last = point;
    }

    // A button that shrinks under a resting finger must not slip away, but one that has been covered meanwhile is gone.
    private bool IsOn(Button button, Vector2 point, Gui gui)
    {
        return Reaches(point) || (Vector2.Distance(point, _last) <= DragThreshold && Reaches(button.Bounds.Center));

        bool Reaches(Vector2 at) => Around<Button>(gui.HitTest(at)) == button;
    }

    private void End(bool clicks)
    {
        _view?.LetGo();
        (_view, IsCaptured) = (null, false);
        var button = _button;
        ReleaseButton();
        if (clicks && button is { IsUsable: true })
            button.Click();
    }

    private void ReleaseButton()
    {
        var button = _button;
        _button = null;
        button?.Release();
    }
}
