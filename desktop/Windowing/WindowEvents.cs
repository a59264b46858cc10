namespace Broodkeeper.Desktop;

/// <summary>Hands the window's events to a host as a phone would: the mouse is the finger, the focus the foreground.</summary>
internal sealed class WindowEvents(Host host)
{
    private Vector2 _pointer;
    private bool _hadAttention = true;

    public void Poll()
    {
        Raylib.PollInputEvents();
        var isPressed = Raylib.IsMouseButtonPressed(Rl.MouseButton.Left);
        var hasAttention = Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
        if (_hadAttention && !hasAttention)
            host.EnterBackground();
        // Without a window manager a click brings no focus, yet the player is plainly back.
        else if (hasAttention || isPressed)
            host.EnterForeground();
        _hadAttention = hasAttention;
        if (host.IsInBackground)
            return;

        ReadPointer(isPressed);
        ReadKeys();
    }

    private void ReadPointer(bool isPressed)
    {
        var point = PixelBox
            .Letterbox(Raylib.GetScreenWidth(), Raylib.GetScreenHeight())
            .ToCanvas(Raylib.GetMousePosition());
        if (point != _pointer)
            host.Input.Move(_pointer = point);
        if (
            isPressed
            && Vector2.Abs(point) is var reach
            && reach.X <= Viewport.Width / 2
            && reach.Y <= Viewport.Height / 2
        )
            host.Input.Press(point);
        if (Raylib.IsMouseButtonReleased(Rl.MouseButton.Left))
            host.Input.Release();
        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
            host.Input.Scroll(notches);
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
