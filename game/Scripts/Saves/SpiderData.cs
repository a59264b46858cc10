namespace Broodkeeper.Saves;

/// <summary>The saved army, and the level of each spider kind.</summary>
public sealed class SpiderData
{
    public const int Locked = -1;

    public List<Children>? children;
    public SpiderType warrior = new();
    public SpiderType knight = new() { level = Locked };
    public SpiderType shooter = new() { level = Locked };
    public SpiderType worker = new() { level = Locked };
    public SpiderType warlord = new() { level = Locked };
    public SpiderType recruit = new() { level = Locked };

    public Children? this[Spiders.SpiderType type] => children?.Find(entry => entry.type == type);

    /// <summary>The hatchlings that will grow into one kind.</summary>
    public sealed class Children
    {
        public Spiders.SpiderType type;
        public int count;
    }

    public sealed class SpiderType
    {
        public int count;
        public int level;

        /// <summary>How many of <see cref="count"/> were freed from a cage.</summary>
        public int fromCage;
    }
}
