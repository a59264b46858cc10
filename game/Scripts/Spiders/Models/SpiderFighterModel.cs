namespace Broodkeeper.Spiders;

/// <summary>A kind of spider that looks for targets.</summary>
public class SpiderFighterModel : SpiderModel, IFightSettings
{
    public required float DetectingRadius { get; init; }
    public required float AttackRadius { get; init; }
    public float AttackCooldown { get; init; }
    public float DamageOffset { get; init; }
}
