using Broodkeeper.Players.States;

namespace Broodkeeper.Playtest;

/// <summary>Counts the slots that the spiders, eggs and queue need, and holds the army's bookings to that.</summary>
internal sealed class ArmyAudit
{
    private readonly List<Egg> _eggs = All<Egg>();
    private readonly Queue<SpiderType> _ordered = [];

    /// <summary>Slots of the spider that has left the queue and is not yet an egg.</summary>
    private int _leftQueue;

    /// <summary>Slots of the spider that the player last chose to lay.</summary>
    private int _chosen;

    public ArmyAudit()
    {
        var ovipositor = Manager.OvipositorModel;
        ovipositor.OnAddToBuildQueue += _ordered.Enqueue;
        ovipositor.OnMoveBuildQueue += () => _leftQueue = SlotsOf(_ordered.Dequeue());
        ovipositor.OnStartGrowingEgg += (_, _, _) => _leftQueue = 0;
        All<ChooseSpiderDialog>()[0].OnSpiderSelect += model => _chosen = model.RequiredSlots;
    }

    private static ArmyController Army => Manager.ArmyController;

    /// <exception cref="PlaytestFailure">The counts differ.</exception>
    public void Check()
    {
        var booked = Army.MaxArmySize - Army.RemainedCapacity;
        var spiders = Manager.UnitsManager.SpidersController.Roster.Units.OfType<Spider>().Sum(SlotsOf);
        var eggs = _eggs.Sum(egg => egg is { IsAlive: true, TargetSpider: { } spider } ? spider.RequiredSlots : 0);
        var queue = Manager.OvipositorModel.BuildQueue.Sum(SlotsOf) + _leftQueue;

        var surplus = booked - (spiders + eggs + queue);
        var isBeingLaid = Queen.CurrentState is PlantingState && surplus == _chosen;
        if (surplus != 0 && !isBeingLaid)
            throw new PlaytestFailure(
                $"The army has booked {booked} slots, but its spiders need {spiders}, its eggs {eggs} and its queue {queue}."
            );
    }

    private static int SlotsOf(SpiderType type) => Army.GetModelByType(type)?.RequiredSlots ?? 0;

    private static int SlotsOf(Spider spider) =>
        spider switch
        {
            { IsDead: true } or { SpiderParams.IsFromCage: true } => 0,
            Spiders.Child hatchling => SlotsOf(hatchling.ConfigType),
            _ => spider.Model.RequiredSlots,
        };
}
