namespace Broodkeeper.Spiders;

/// <summary>One kind's rows of the price table.</summary>
public sealed record SpiderPrice(SpiderType SpiderType, List<LevelPrice> Levels);
