namespace Broodkeeper.Engine.UI;

/// <summary>The way in which an image grows with its fill amount.</summary>
public enum Fill
{
    /// <summary>From the left. A sliced image keeps both its ends.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
