namespace Vexaro.Cloud.UI;

/// <summary>A button that shows the chosen text and unfolds the others beneath it.</summary>
public sealed class Dropdown : Element
{
    private const float RowHeight = 130;
    private const float ListHeight = 760;

    private readonly Button _button;
    private readonly Label _chosen;
    private readonly Image _sheet;
    private readonly Column _list;

    public Dropdown(Node parent, float width)
        : base(parent)
    {
        this.Sized(width, Kit.ButtonHeight);
        _button = Kit.Button(this, Skins.ButtonViolet, width);
        _chosen = Kit.Caption(_button);
        _sheet = Kit.Panel(this, width, ListHeight).At(0, -(Kit.ButtonHeight + ListHeight) / 2).Hidden();
        _list = new ScrollView(_sheet).Stretch(36).List(spacing: 8);
        _button.Clicked += () => _sheet.SetActive(!_sheet.ActiveSelf);
    }

    public event Action<int>? ValueChanged;

    public bool Interactable
    {
        get => _button.Interactable;
        set
        {
            _button.Interactable = value;
            _sheet.SetActive(false);
        }
    }

    /// <summary>Setting them shows the first, and raises nothing.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            _chosen.Text = value[0];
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
