namespace Broodkeeper.Nest;

/// <summary>The laying queue with its prices, shared by the ovipositor and the screen that feeds it.</summary>
public sealed class OvipositorModel
{
    private bool _inMove;

    public event Action<SpiderType>? OnAddToBuildQueue;

    /// <summary>The laying loop took the head of the queue.</summary>
    public event Action? OnMoveBuildQueue;

    /// <summary>With the haven's id.</summary>
    public event Action<int, SpiderType>? OnStartLayingEgg;

    /// <summary>With the haven's id, the whole seconds to the hatching, and the egg's health.</summary>
    public event Action<int, int, HealthHandler>? OnStartGrowingEgg;

    /// <summary>With the haven's id and the place of its card on the screen.</summary>
    public event Action<int, Vector3>? OnBuyNest;

    /// <summary>The ovipositor was bought in play.</summary>
    public event Action? OnShowButton;

    /// <summary>Queue slots that are open without buying.</summary>
    public int StartSlotsCount { get; init; } = 3;

    /// <summary>Seconds in which the head of the queue travels to the ovipositor.</summary>
    public float MoveQueueSpeed { get; init; } = 0.7f;

    /// <summary>Mutagen for each further slot, in buying order.</summary>
    public required IReadOnlyList<int> SlotPrices { get; init; }
    public required IReadOnlyList<NestPrice> NestPrices { get; init; }

    public bool Initialized { get; set; }

    /// <summary>The ovipositor stood already when the game was restored.</summary>
    public bool IsOvipositorActive { get; private set; }
    public int ActiveSlotsCount { get; set; }
    public int MaxSlotsCount => StartSlotsCount + SlotPrices.Count;
    public Queue<SpiderType> BuildQueue { get; } = [];
    public bool CouldAddToBuildQueue => BuildQueue.Count < ActiveSlotsCount && !_inMove;

    /// <summary>Falls from 1 to 0 over a laying.</summary>
    public float PlantingProgress { get; set; }

    /// <summary>Seconds.</summary>
    public float PlantingTimeLeft { get; set; }
    public int CurrentPlantingNestID { get; private set; }
    public SpiderType CurrentPlantingSpider { get; private set; }

    public void Init(bool isOvipositorActive)
    {
        BuildQueue.Clear();
        (PlantingProgress, ActiveSlotsCount, _inMove) = (0, StartSlotsCount, false);
        (IsOvipositorActive, Initialized) = (isOvipositorActive, true);
    }

    /// <summary>The caller books the type's places in the army first.</summary>
    public void AddToBuildQueue(SpiderType type)
    {
        if (!CouldAddToBuildQueue)
            return;
        BuildQueue.Enqueue(type);
        OnAddToBuildQueue?.Invoke(type);
    }

    public int GetNextSlotPrice() => SlotPrices.ElementAtOrDefault(Math.Max(ActiveSlotsCount - StartSlotsCount, 0));

    public void BuyNest(int nestID, Vector3 position) => OnBuyNest?.Invoke(nestID, position);

    public void MoveBuildQueue()
    {
        OnMoveBuildQueue?.Invoke();
        _inMove = true;
    }

    public void StartLayingEgg(int havenID, SpiderType spider)
    {
        _inMove = false;
        OnStartLayingEgg?.Invoke(havenID, spider);
        (CurrentPlantingNestID, CurrentPlantingSpider) = (havenID, spider);
    }

    public void StartGrowingEgg(int havenID, int duration, HealthHandler eggHealth) =>
        OnStartGrowingEgg?.Invoke(havenID, duration, eggHealth);

    public void ShowButton() => OnShowButton?.Invoke();

    /// <summary>The price of one haven; every entry is charged.</summary>
    public sealed record NestPrice(int NestID, IReadOnlyList<CurrencyPrice> Prices);
}
