/*
 * Sums widths and gaps, then moves a left edge through the items that Layout.Arrange has already
 * arranged.
 */
namespace Broodkeeper.Engine.UI;

/// <summary>Places its children from left to right.</summary>
public class Row(Node? parent, float spacing = 0) : Layout(parent)
{
    private protected override void Place(List<Element> items)
    {
        var width = LengthOf(items, axis: 0, spacing);
        // Comes before any aligning, since FitContent may resize the row here.
        var room = RoomFor(width, axis: 0);
        var left = Aligned(new(width, 0), room).X;
        foreach (var item in items)
        {
            item.MoveCornerTo(Aligned(item.Size, room) with { X = left });
            left += item.Size.X + spacing;
        }
    }
}
