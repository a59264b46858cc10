namespace Broodkeeper.UI;

/// <summary>A row of like pictures that stand for a number: army places, or levels.</summary>
public sealed class Marks(Node parent, Sprite sprite, float side, float spacing = 0) : Row(parent, spacing)
{
    private readonly List<Image> _marks = [];

    public IReadOnlyList<Image> Items => _marks;

    /// <summary>Makes the marks at the first call; later calls change nothing.</summary>
    public void MakeOnce(int count)
    {
        if (_marks.Count > 0)
            return;
        while (_marks.Count < count)
            _marks.Add(new Image(this, sprite).Sized(side));
    }
}
