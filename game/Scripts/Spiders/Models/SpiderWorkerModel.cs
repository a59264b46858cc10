namespace Broodkeeper.Spiders;

/// <summary>The worker, whose targets are corpses to wrap.</summary>
public sealed class SpiderWorkerModel : SpiderFighterModel;
