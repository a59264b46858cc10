/*
 * Keeps the typed text apart from the label that shows it. Each frame Typist calls Read, which
 * applies keys, then moves the focus, then refreshes the label, so keys go to the field that held
 * the focus before this frame's press.
 */
namespace Broodkeeper.Engine.UI;

/// <summary>One line that takes typing from a touch on it until Enter or a touch elsewhere.</summary>
public class TextField : Image
{
    private const int MaxLength = 64;

    private readonly Label _label;
    private string _text = "";

    public TextField(Node? parent, Sprite? sprite, float fontSize)
        : base(parent, sprite)
    {
        CatchesPointer = true;
        _label = new Label(this, "", fontSize) { Align = Anchor.Left }.Stretch(fontSize * 0.7f, 0, fontSize * 0.7f, 0);
        Add(new Typist(this));
    }

    public string Text
    {
        get => _text;
        set => _label.Text = _text = value;
    }

    public bool IsFocused
    {
        get => Input.Current.Focus == this;
        private set
        {
            // The comparison keeps a field without focus from clearing another's.
            if (value != IsFocused)
                Input.Current.Focus = value ? this : null;
        }
    }

    /// <summary>Whether a keystroke may leave the field with this text.</summary>
    protected virtual bool Accepts(string text) => text.Length <= MaxLength;

    private void Read(Input input)
    {
        if (IsFocused)
        {
            // Each rune is tested against the text so far and skipped alone if refused: an
            // IntegerField given "1a2" keeps "12".
            foreach (var typed in input.Typed.EnumerateRunes())
                if (Accepts(_text + typed))
                    _text += typed;
            if (input.WasKeyPressed(Key.Backspace))
                _text = string.Concat(_text.EnumerateRunes().SkipLast(1));
        }

        if (input.WasPressed)
            IsFocused = GroupsAreInteractable && Gui.Instance.HitTest(input.Pointer) == this;
        else if (input.WasKeyPressed(Key.Enter))
            IsFocused = false;

        // The cursor goes only into the label, for 0.6 of each second, and never into Text.
        _label.Text = IsFocused && Time.RealNow % 1 < 0.6 ? _text + "|" : _text;
    }

    private sealed class Typist(TextField field) : Behaviour
    {
        protected override void Update() => field.Read(Input.Current);

        protected override void OnDisabled() => field.IsFocused = false;
    }
}
