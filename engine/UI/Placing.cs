namespace Broodkeeper.Engine.UI;

/// <summary>Placing elements in one line. Offsets are in canvas units with y up.</summary>
public static class Placing
{
    extension<T>(T element)
        where T : Element
    {
        /// <summary>Puts the pivot at an offset from an <see cref="Anchor"/> of the parent.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            element.SetAnchors(anchor, anchor);
            element.AnchoredPosition = new Vector2(x, y);
            return element;
        }

        /// <summary>Puts the pivot at an offset from the parent's centre.</summary>
        public T At(float x, float y) => element.At(Anchor.Center, x, y);

        public T Sized(float width, float height)
        {
            element.Size = new Vector2(width, height);
            return element;
        }

        public T Sized(float side) => element.Sized(side, side);

        /// <summary>Fills the parent, whatever its size, but for a margin.</summary>
        public T Stretch(float inset = 0) => element.Stretch(inset, inset, inset, inset);

        public T Stretch(float left, float top, float right, float bottom)
        {
            element.SetAnchors(Anchor.BottomLeft, Anchor.TopRight);
            var (near, far) = (new Vector2(left, bottom), new Vector2(right, top));
            element.Size = ParentSize(element) - near - far;
            element.AnchoredPosition = near - (near + far) * element.Pivot;
            return element;
        }

        /// <summary>A band as wide as the parent but for a margin, with its pivot <paramref name="y"/> above the anchor.</summary>
        public T Across(Vector2 anchor, float y, float height, float inset = 0)
        {
            element.SetAnchors(anchor with { X = 0 }, anchor with { X = 1 });
            element.AnchoredPosition = new Vector2(inset - 2 * inset * element.Pivot.X, y);
            return element.Sized(ParentSize(element).X - 2 * inset, height);
        }

        public T Hidden()
        {
            element.SetActive(false);
            return element;
        }

        public T Named(string name)
        {
            element.Name = name;
            return element;
        }
    }

    private static Vector2 ParentSize(Element element) => element.Parent is Element parent ? parent.Size : default;
}
