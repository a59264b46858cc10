/*
 * Sets an empty title label on a ribbon of fixed height; callers fill it through Title.
 */
namespace Broodkeeper.Scenes;

/// <summary>The banner that bears a title.</summary>
public sealed class Ribbon : Image
{
    public Ribbon(Node parent, float width)
        : base(parent, Skins.Ribbon)
    {
        Size = new Vector2(width, 204);
        // The deeper bottom inset lifts the text's middle (46 - 14) / 2 = 16 units above the
        // ribbon's.
        Title = Kit.Text(this, TextSize.Title).Stretch(100, 14, 100, 46);
    }

    public Label Title { get; }
}
