namespace Broodkeeper.Spiders;

/// <summary>One kind of army spider: its tunables, and the level of the whole breed.</summary>
public class SpiderModel
{
    /// <summary>A spider this near to a point has arrived.</summary>
    public const float REACH_DISTANCE = 1;

    /// <summary>Seconds for which a body lies before it sinks.</summary>
    public const float REMOVE_DELAY = 50;

    public event Action? OnLevelUp;

    /// <summary>The first part of the kind's text keys.</summary>
    public required string Name { get; init; }
    public required SpiderType Type { get; init; }

    /// <summary>Army slots that one spider takes.</summary>
    public required int RequiredSlots { get; init; }

    /// <summary>What a level buys, for whoever tunes the table; players read <see cref="LocalizedDescription"/>.</summary>
    public string Description { get; init; } = "Increase power of whole breed";
    public int MaxLevel { get; init; } = 2;

    /// <summary>The values at level 0, and what each level adds.</summary>
    public required int BaseAttack { get; init; }
    public required int BaseHealth { get; init; }
    public required float AttackIncreaser { get; init; }
    public required float HealthIncreaser { get; init; }

    /// <summary>The player's level from which the kind can be unlocked and upgraded.</summary>
    public required int UnlockLevel { get; init; }

    /// <summary>Units a second.</summary>
    public required float Speed { get; init; }

    /// <summary>Degrees a second.</summary>
    public float RotationSpeed { get; init; } = 180;

    /// <summary>How far from the player a spider roams.</summary>
    public float WalkingRadius { get; init; } = 7;

    /// <summary>Seconds from laying to hatching.</summary>
    public float HatchingTime { get; init; }
    public float EggScale { get; init; } = 1;

    /// <summary>The body's size, which attackers add to their reach.</summary>
    public required float Width { get; init; }

    /// <summary>-1 while the kind is locked.</summary>
    public int Level { get; private set; }

    public Sprite Icon => field ??= Portraits.Spider(Type);
    public Sprite GreyIcon => field ??= Portraits.LockedSpider(Type);
    public Mesh BaseEggMesh => EggLooks.For(Type).Whole;
    public Mesh HatchedEggMesh => EggLooks.For(Type).Hatched;
    public Material EggMaterial => EggLooks.For(Type).Material;

    public string LocalizedName => Localization.Current[$"{Name}_{Type}"];
    public string LocalizedDescription => Localization.Current[$"{Name}_Description"];

    public bool IsMaxLevel() => Level >= MaxLevel;

    public void IncreaseLevel()
    {
        Level++;
        OnLevelUp?.Invoke();
    }

    public int GetHealth() => (int)(HealthIncreaser * Level + BaseHealth);

    public int GetAttack() => (int)(AttackIncreaser * Level + BaseAttack);

    public void InitModel(SpiderData data) => Level = Math.Clamp(RecordIn(data).level, SpiderData.Locked, MaxLevel);

    public void Save(SpiderData data) => RecordIn(data).level = Level;

    private SpiderData.SpiderType RecordIn(SpiderData data) =>
        Type switch
        {
            SpiderType.Knight => data.knight,
            SpiderType.Shooter => data.shooter,
            SpiderType.Worker => data.worker,
            SpiderType.Warlord => data.warlord,
            SpiderType.ScorpionRecruit => data.recruit,
            _ => data.warrior,
        };
}
