namespace Broodkeeper.Art;

/// <summary>The look of a stretch of land. Listing a mesh twice makes it twice as common.</summary>
public sealed record Theme
{
    public required Color Ground { get; init; }
    public required Color Sunny { get; init; }
    public required Color Shady { get; init; }

    /// <summary>The ground beyond the world's edge.</summary>
    public required Color Wild { get; init; }
    public required Color Path { get; init; }

    /// <summary>Tiny things strewn everywhere.</summary>
    public required Mesh[] Cover { get; init; }

    /// <summary>Tiny things that grow in drifts, one kind to a drift.</summary>
    public required Mesh[] Drifts { get; init; }
    public required Mesh Pebble { get; init; }

    /// <summary>Things low enough to step over, with a shadow.</summary>
    public required Mesh[] Litter { get; init; }

    /// <summary>Things that stand alone on walkable ground, and block it.</summary>
    public required Mesh[] Standing { get; init; }

    /// <summary>Low things that line the world's edge.</summary>
    public Mesh[] Hedge { get; init; } = [];

    /// <summary>Tall things beyond the edge, each about 5 high.</summary>
    public Mesh[] Wall { get; init; } = [];

    /// <summary>
    /// What closes the edge where the camera looks down on it from close by, kept low: treetops, or shelves of rock
    /// 1 high that stretch to any height.
    /// </summary>
    public Mesh[] Brink { get; init; } = [];

    /// <summary>What grows on top of a rocky wall.</summary>
    public Mesh[] Crest { get; init; } = [];

    /// <summary>The wall is rock, which rises in terraces and may be cut down to any height.</summary>
    public bool IsRocky => Crest.Length > 0;
}
