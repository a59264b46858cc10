namespace Broodkeeper.Desktop;

/// <summary>Hands the window's events to a host as a phone would: the mouse is the finger, the focus the foreground.</summary>
internal sealed class WindowEvents(Host host)
{
    private readonly List<ButtonChange> _changes = [];
    private Vector2 _pointer;
    private bool _isDown;
    private bool _hadAttention = true;

    /// <summary>Latched, because the library forgets a close request at its next poll.</summary>
    public bool IsCloseRequested { get; private set; }

    public void Poll()
    {
        PollButton();
        var isPressed = _changes.Exists(change => change.IsDown);
        var hasAttention = Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
        if (_hadAttention && !hasAttention)
            host.EnterBackground();
        // Without a window manager a click brings no focus, yet the player is plainly back.
        else if (hasAttention || isPressed)
            host.EnterForeground();
        _hadAttention = hasAttention;
        if (host.IsInBackground)
            return;

        ReadPointer();
        ReadKeys();
    }

    private void PollButton()
    {
        _changes.Clear();
        PendingClicks.AddTo(_changes);
        Raylib.PollInputEvents();
        IsCloseRequested |= Raylib.WindowShouldClose();

        // The library has the last word: it also knows of what came in after the look at the queue.
        var wasDown = _changes is [.., var last] ? last.IsDown : _isDown;
        _isDown = Raylib.IsMouseButtonDown(Rl.MouseButton.Left);
        if (_isDown != wasDown)
            _changes.Add(new(_isDown, Raylib.GetMousePosition()));
    }

    private void ReadPointer()
    {
        var picture = PixelBox.Letterbox(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        foreach (var (isDown, point) in _changes)
        {
            MoveTo(picture.ToCanvas(point));
            if (!isDown)
                host.Input.Release();
            else if (Vector2.LessThanOrEqualAll(Vector2.Abs(_pointer), Viewport.Size / 2))
                host.Input.Press(_pointer);
        }
        MoveTo(picture.ToCanvas(Raylib.GetMousePosition()));
        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
            host.Input.Scroll(notches);
    }

    private void MoveTo(Vector2 point)
    {
        if (point != _pointer)
            host.Input.Move(_pointer = point);
    }

    private void ReadKeys()
    {
        while (Raylib.GetKeyPressed() is not 0 and var code)
        {
            // Keys and characters wait in two queues. Taken in step, a backspace keeps its place among the letters.
            if (code < (int)Rl.KeyboardKey.Escape)
                TypeNext();
            var key = (Rl.KeyboardKey)code switch
            {
                Rl.KeyboardKey.Backspace => Key.Backspace,
                Rl.KeyboardKey.Enter or Rl.KeyboardKey.KpEnter => Key.Enter,
                Rl.KeyboardKey.Escape => Key.Escape,
                Rl.KeyboardKey.Kp0 => Key.Keypad0,
                _ => (Key)code,
            };
            if (Enum.IsDefined(key))
                host.Input.PressKey(key);
        }

        while (TypeNext()) { }
        if (Raylib.IsKeyPressedRepeat(Rl.KeyboardKey.Backspace))
            host.Input.PressKey(Key.Backspace);
    }

    private bool TypeNext()
    {
        var character = Raylib.GetCharPressed();
        if (character != 0)
            host.Input.Type(char.ConvertFromUtf32(character));
        return character != 0;
    }
}
