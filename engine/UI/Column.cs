/*
 * Stacks items downwards inside a block whose full height is aligned first.
 */
namespace Broodkeeper.Engine.UI;

/// <summary>Places its children from top to bottom.</summary>
public class Column(Node? parent, float spacing = 0) : Layout(parent)
{
    private protected override void Place(List<Element> items)
    {
        var height = LengthOf(items, axis: 1, spacing);
        var room = RoomFor(height, axis: 1);
        var top = Aligned(new(0, height), room).Y + height;
        foreach (var item in items)
        {
            // MoveCornerTo takes the bottom left: from top 100, an item 30 high goes to 70, and
            // with spacing 5 the next top is 65.
            item.MoveCornerTo(Aligned(item.Size, room) with { Y = top - item.Size.Y });
            top -= item.Size.Y + spacing;
        }
    }
}
