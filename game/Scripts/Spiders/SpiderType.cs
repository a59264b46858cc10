namespace Broodkeeper.Spiders;

/// <summary>The kinds in the player's army. The numbers are saved.</summary>
public enum SpiderType
{
    Child = 0,
    Warrior = 1,
    Knight = 2,
    Shooter = 3,
    Worker = 4,
    Warlord = 5,
    ScorpionRecruit = 6,
}
