namespace Broodkeeper.Spiders;

/// <summary>The price of each level of each spider kind. Two tables are equal whatever the order of their rows.</summary>
public sealed record PricesModel(List<SpiderPrice> SpiderTypes)
{
    public bool Equals(PricesModel? other) =>
        other is not null
        && Match(
            SpiderTypes,
            other.SpiderTypes,
            kind => kind.SpiderType,
            (kind, twin) => Match(kind.Levels, twin.Levels, level => level.Level, HaveOnePrice)
        );

    public override int GetHashCode() => SpiderTypes.Count;

    private static bool HaveOnePrice(LevelPrice level, LevelPrice twin) =>
        Match(level.Price, twin.Price, price => price.Currency, (price, other) => price.Count == other.Count);

    // A damaged stored copy may lack any list or row; it then simply differs from the shipped table.
    private static bool Match<T, TKey>(List<T>? rows, List<T> others, Func<T, TKey> key, Func<T, T, bool> agree)
        where T : class =>
        rows?.Count == others.Count
        && rows.All(row =>
            row is not null && others.Find(other => Equals(key(other), key(row))) is { } twin && agree(row, twin)
        );
}
