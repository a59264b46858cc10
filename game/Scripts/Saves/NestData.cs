namespace Broodkeeper.Saves;

/// <summary>The saved nest.</summary>
public sealed class NestData
{
    public const int StartingSlots = 3;

    /// <summary>Cocoons in the barn.</summary>
    public int cocoonsCount;
    public OvipositorData ovipositor = new() { isLocked = true, slots = StartingSlots };
    public List<EggData>? eggs;
    public List<WebData>? webs;
    public List<TowerData>? towers;

    public sealed class OvipositorData
    {
        public bool isLocked;
        public int slots;

        /// <summary>Meat still to pay.</summary>
        public int remainedPrice;
    }

    /// <summary>A haven, and its egg when it is active.</summary>
    public sealed class EggData
    {
        public int id;
        public int remainedPrice;
        public bool locked;
        public bool active;

        /// <summary>The hatch timer, in seconds.</summary>
        public float time;
        public SpiderType type;
    }

    public sealed class WebData
    {
        public int id;
        public bool active;
    }

    public sealed class TowerData
    {
        public int id;
        public bool locked;
        public bool active;
        public int remainedMeatPrice;
        public int remainedMutagenPrice;
    }
}
