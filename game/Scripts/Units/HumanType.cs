namespace Broodkeeper.Units;

/// <summary>The kinds of human; each has its own look.</summary>
public enum HumanType
{
    Civil = 0,
    Laborant = 1,
    Peasant = 2,
    Lumberjack = 3,
    Miner = 4,
    Stonemason = 5,
    TorchBearer = 6,
    Musketeer = 7,
    HammerMan = 8,
}
