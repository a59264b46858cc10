/*
 * A selection control made of a button with a caption and a sheet of rows that the button shows or
 * hides. Setting Options rebuilds the rows and resizes the sheet; clicking a row goes through
 * Choose, which folds the sheet, updates the caption and raises ValueChanged with the row's index.
 * Listeners look the text up in Options by that index.
 */
namespace Vexaro.Cloud.UI;

/// <summary>A button that shows the chosen text and unfolds the others beneath it.</summary>
public sealed class Dropdown : Element
{
    private const float RowHeight = 130;
    private const float RowSpacing = 8;
    private const float Padding = 36;
    private const int MaxVisibleRows = 6;

    private readonly Button _button;
    private readonly Label _chosen;
    private readonly Image _sheet;
    private readonly Column _list;

    public Dropdown(Node parent, float width, string placeholder)
        : base(parent)
    {
        this.Sized(width, Kit.ButtonHeight);
        _button = Kit.Button(this, Skins.ButtonViolet, width);
        _chosen = Kit.Caption(_button);
        _chosen.Text = placeholder;
        Kit.Icon(_button, Icons.ArrowRight, 72).At(Anchor.Right, -84, 8).Angle = -90;
        _sheet = Kit.Panel(this, width, 0).Hidden();
        _list = new ScrollView(_sheet).Stretch(Padding).List(RowSpacing);
        _button.Clicked += () => _sheet.SetActive(!_sheet.ActiveSelf);
    }

    public event Action<int>? ValueChanged;

    public bool Interactable
    {
        get => _button.Interactable;
        set
        {
            _button.Interactable = value;
            // The sheet folds on either change, so it cannot stay open under a disabled button.
            _sheet.SetActive(false);
        }
    }

    /// <summary>Setting them shows the first, and raises nothing.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        // The list needs at least one entry, since the first becomes the caption.
        set
        {
            field = value;
            _chosen.Text = value[0];
            // Three options give 3 * 138 + 72 = 486. From six on the height stays at 900 and the
            // rest is reached by scrolling.
            var height = Math.Min(value.Count, MaxVisibleRows) * (RowHeight + RowSpacing) + 2 * Padding;
            // Moving down by half of both heights puts the sheet's top edge at the button's bottom
            // edge.
            _sheet.Sized(Size.X, height).At(0, -(Kit.ButtonHeight + height) / 2);
            foreach (var old in _list.Children)
                old.Destroy();
            foreach (var (index, option) in value.Index())
            {
                var row = Kit.Button(_list, Skins.ButtonBlue, Size.X - 90, RowHeight);
                Kit.Caption(row).Text = option;
                row.Clicked += () => Choose(index);
            }
        }
    } = [];

    private void Choose(int index)
    {
        _sheet.SetActive(false);
        _chosen.Text = Options[index];
        ValueChanged?.Invoke(index);
    }
}
