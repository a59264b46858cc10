namespace Broodkeeper.Engine;

/// <summary>
/// The touch, wheel and keyboard as this frame sees them. Events are queued as they come and a frame takes
/// at most one press or release, so that no tap is too quick to be seen.
/// </summary>
public sealed class Input
{
    private readonly Queue<Event> _queue = [];
    private readonly List<Key> _keys = [];

    private enum Kind
    {
        Move,
        Press,
        Release,
        Cancel,
        Scroll,
        Key,
        Text,
    }

    public static Input Current => Host.Current.Input;

    /// <summary>In canvas units: see <see cref="Viewport"/>.</summary>
    public Vector2 Pointer { get; private set; }

    public bool IsDown { get; private set; }
    public bool WasPressed { get; private set; }
    public bool WasReleased { get; private set; }

    /// <summary>This frame's release was not the player's doing, and must click nothing.</summary>
    public bool WasCancelled { get; private set; }

    /// <summary>Notches turned this frame; away from the player is positive.</summary>
    public float Wheel { get; private set; }

    /// <summary>The characters typed this frame.</summary>
    public string Typed { get; private set; } = "";

    /// <summary>Whatever is taking the typing, if anything is.</summary>
    internal object? Focus { get; set; }

    /// <summary>While something takes the typing, a key that types a character is no command as well.</summary>
    public bool WasKeyPressed(Key key) =>
        _keys.Contains(key) && (Focus is null || key is Key.Backspace or Key.Enter or Key.Escape);

    public void Move(Vector2 to) => _queue.Enqueue(new Event(Kind.Move, to));

    public void Press(Vector2 at) => _queue.Enqueue(new Event(Kind.Press, at));

    public void Release() => _queue.Enqueue(new Event(Kind.Release));

    public void Scroll(float notches) => _queue.Enqueue(new Event(Kind.Scroll, new Vector2(0, notches)));

    public void PressKey(Key key) => _queue.Enqueue(new Event(Kind.Key, Key: key));

    public void Type(string text) => _queue.Enqueue(new Event(Kind.Text, Text: text));

    internal void Cancel() => _queue.Enqueue(new Event(Kind.Cancel));

    internal void BeginFrame()
    {
        WasPressed = WasReleased = WasCancelled = false;
        (Wheel, Typed) = (0, "");
        _keys.Clear();
        while (!WasPressed && !WasReleased && _keys.Count == 0 && _queue.TryDequeue(out var next))
            Apply(next);
    }

    private void Apply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                Pointer = next.Point;
                break;
            case Kind.Press when !IsDown:
                (Pointer, IsDown, WasPressed) = (next.Point, true, true);
                break;
            case Kind.Release or Kind.Cancel when IsDown:
                (IsDown, WasReleased, WasCancelled) = (false, true, next.Kind == Kind.Cancel);
                break;
            case Kind.Scroll:
                Wheel += next.Point.Y;
                break;
            case Kind.Key:
                _keys.Add(next.Key);
                break;
            case Kind.Text:
                Typed += next.Text;
                break;
        }
    }

    private readonly record struct Event(Kind Kind, Vector2 Point = default, Key Key = default, string? Text = null);
}
