namespace Broodkeeper.Engine.UI;

/// <summary>A window on a larger content, moved by dragging and by the wheel. It glides on after a flick.</summary>
public class ScrollView : Element
{
    private const float WheelStep = 220; // canvas units a notch
    private const float Friction = 5; // per second
    private const float RestSpeed = 10;

    private Element? _content;
    private Vector2 _offset; // how far the view has travelled right and down
    private Vector2 _velocity;
    private bool _isHeld;

    public ScrollView(Node? parent)
        : base(parent)
    {
        CatchesPointer = true;
        Add(new Glide(this));
    }

    public event Action? Scrolled;

    public bool Horizontal { get; init; }
    public bool Vertical { get; init; } = true;

    /// <summary>What is scrolled: as large as the view until it is given a size.</summary>
    public Element Content => _content ??= Adopt(new Element(this));

    /// <summary>0 at the left end, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => Maths.InverseLerp(0, Range.X, _offset.X);
        set => JumpTo(_offset with { X = value * Range.X });
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => 1 - Maths.InverseLerp(0, Range.Y, _offset.Y);
        set => JumpTo(_offset with { Y = (1 - value) * Range.Y });
    }

    internal bool IsUsable => ActiveInHierarchy && GroupsAreInteractable;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 Range
    {
        get
        {
            Content.Arrange();
            return Vector2.Max(Vector2.Zero, Content.Size - Size) * Axes;
        }
    }

    /// <summary>Makes the content a column that grows with its children.</summary>
    public Column List(float spacing = 0, float padding = 0)
    {
        var list = new Column(this, spacing) { FitContent = true, Padding = padding };
        _content = Adopt(list);
        return list;
    }

    internal void Hold() => (_isHeld, _velocity) = (true, Vector2.Zero);

    internal void LetGo() => _isHeld = false;

    internal void Drag(Vector2 pointerDelta)
    {
        var travel = pointerDelta * new Vector2(-1, 1);
        if (Time.RealDeltaTime > 0)
            _velocity = Vector2.Lerp(_velocity, travel / Time.RealDeltaTime, 0.3f);
        MoveTo(_offset + travel);
    }

    internal void Turn(float notches) => JumpTo(_offset - new Vector2(notches * WheelStep));

    private static Element Adopt(Element content)
    {
        content.Pivot = Anchor.TopLeft;
        return content.Stretch();
    }

    private void JumpTo(Vector2 offset)
    {
        _velocity = Vector2.Zero;
        MoveTo(offset);
    }

    private void MoveTo(Vector2 offset)
    {
        offset = Vector2.Clamp(offset, Vector2.Zero, Range);
        if (offset == _offset)
            return;
        _offset = offset;
        Content.AnchoredPosition = offset * new Vector2(-1, 1);
        Scrolled?.Invoke();
    }

    private sealed class Glide(ScrollView view) : Behaviour
    {
        protected override void LateUpdate()
        {
            if (view._isHeld)
                return;
            // Also at rest, because the content may have shrunk.
            view.MoveTo(view._offset + view._velocity * Time.RealDeltaTime);
            view._velocity *= view._velocity.Length() < RestSpeed ? 0 : MathF.Exp(-Friction * Time.RealDeltaTime);
        }

        protected override void OnDisabled() => view._velocity = Vector2.Zero;
    }
}
