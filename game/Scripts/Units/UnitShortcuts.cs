/*
 * Polls the keys each frame and asks the units manager for a random configured child, a spider of
 * a fixed kind or a scorpion.
 */
namespace Broodkeeper.Units;

/// <summary>The developers' keys that spawn units at the origin.</summary>
public sealed class UnitShortcuts(UnitsManager units) : Behaviour
{
    private static readonly (Key Key, SpiderType Type)[] SpiderKeys =
    [
        (Key.S, SpiderType.Warrior),
        (Key.D, SpiderType.Worker),
        (Key.F, SpiderType.Knight),
        (Key.G, SpiderType.Shooter),
        (Key.H, SpiderType.Warlord),
    ];

    protected override void Update()
    {
        var input = Input.Current;
        if (input.WasKeyPressed(Key.A))
            units.GetChild(Rng.Game.Pick(units.Configs).Type);
        // Pairs are checked independently, so several keys pressed in one frame each spawn a
        // spider.
        foreach (var (key, type) in SpiderKeys)
            if (input.WasKeyPressed(key))
                units.GetSpider(type);
        if (input.WasKeyPressed(Key.L))
            units.GetScorpion<Scorpion>()?.SetStartPoint(Vector3.Zero);
    }
}
