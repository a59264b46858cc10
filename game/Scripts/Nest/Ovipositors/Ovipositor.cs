namespace Broodkeeper.Nest;

/// <summary>The building that lays eggs. Once bought, it takes the early havens over and lays into havens of its own.</summary>
public sealed class Ovipositor : PurchaseableObject
{
    public required OvipositorModel Model { get; init; }
    public required OvipositorAnimator Animator { get; init; }
    public required ScreenManager ScreenManager { get; init; }
    public required EggsPurchasingController EggsController { get; init; }
    public required Node HavensContainer { get; init; }
    public required IReadOnlyList<OvipositorHaven> OvipositorHavens { get; init; }

    /// <summary>Seconds that the player stands by it before its screen opens.</summary>
    public required float OpenTime { get; init; }

    /// <summary>Army places that the building grants.</summary>
    public int AdditionalArmySize { get; init; } = 2;

    /// <summary>Army places that each haven grants.</summary>
    public int AdditionalArmySizeForNest { get; init; } = 1;

    /// <summary>The pad that sells it, which can be made only after the building.</summary>
    public PurchasingArea Area
    {
        get => field ?? throw new InvalidOperationException("The ovipositor has no pay-in area.");
        set;
    }

    public float PlantingDuration => Animator.PlantingDuration;

    public override void Purchase(PurchasingArea area, bool withAnimation)
    {
        base.Purchase(area, withAnimation);
        TakeOverEarlyHavens();
        GrantArmyPlaces(AdditionalArmySize, Node.Position, fromWorld: true, withAnimation);
        Animator.Purchasing(withAnimation);
        if (!withAnimation)
            return;
        Model.ShowButton();
        ShowWithAnimation(Node, withSound: true);
    }

    public override void Disable() { }

    /// <summary>The first haven that is bought and empty.</summary>
    public OvipositorHaven? GetHaven() =>
        OvipositorHavens.FirstOrDefault(haven => !haven.IsLocked && !haven.HavenWrapper.IsActive);

    /// <summary>Lays one egg, whose places in the army were booked when it was queued.</summary>
    public void SpiderSelect(SpiderModel spider, HavenWrapper haven, Action onStartGrowing)
    {
        if (Animator.IsInPlanting)
            return;
        Animator.PlantingAnimation(haven.Node.Position.X, haven.Node.Position.Z, Plant);

        void Plant()
        {
            onStartGrowing();
            haven.Egg.TargetSpider = spider;
            haven.SpawnEgg(occupyPlaceInArmy: false);
            Game.EventsManager.PlantEgg();
        }
    }

    /// <summary>Unlocks a haven that was paid for at this place on the screen.</summary>
    public void BuyHaven(int id, Vector3 position) => BuyHaven(id, position, withAnimation: true);

    public void OpenOvipositorScreen()
    {
        if (ScreenManager.ChangeScreen<OvipositorScreen>() is not null)
            Game.PauseGame(true);
    }

    public void Save(NestData nest)
    {
        (nest.ovipositor.isLocked, nest.ovipositor.slots) = (IsLocked, Model.ActiveSlotsCount);
        if (IsLocked)
        {
            EggsController.Save(nest);
            nest.ovipositor.remainedPrice = Area.MeatRemainder;
        }
        else
            nest.eggs =
            [
                .. OvipositorHavens
                    .Where(haven => !haven.IsLocked)
                    .Select(haven => haven.HavenWrapper.CastData(haven.ID)),
            ];
    }

    public void Load(NestData nest)
    {
        Model.Init(isOvipositorActive: !nest.ovipositor.isLocked);
        Model.ActiveSlotsCount = Math.Clamp(nest.ovipositor.slots, Model.StartSlotsCount, Model.MaxSlotsCount);
        if (nest.ovipositor.isLocked)
        {
            EggsController.Load(nest);

            // A new game's record holds 0, which means untouched and not paid off.
            if (nest.ovipositor.remainedPrice > 0)
                Area.SetRemainder(nest.ovipositor.remainedPrice, 0);
            return;
        }
        Area.Purchase(withAnimation: false);
        foreach (var haven in OvipositorHavens)
        {
            if (nest.eggs?.FirstOrDefault(egg => egg.id == haven.ID && !egg.locked) is not { } record)
                continue;
            BuyHaven(haven.ID, Vector3.Zero, withAnimation: false);
            haven.HavenWrapper.Load(record);
        }
    }

    private void BuyHaven(int id, Vector3 position, bool withAnimation)
    {
        if (OvipositorHavens.ElementAtOrDefault(id) is not { IsLocked: true } haven)
            return;
        haven.Unlock();
        GrantArmyPlaces(AdditionalArmySizeForNest, position, fromWorld: false, withAnimation);
    }

    /// <summary>The havens taken over grant no army places: they did when they were bought.</summary>
    private void TakeOverEarlyHavens()
    {
        HavensContainer.SetActive(true);
        for (var id = 0; id < EggsController.ObjectsCount; id++)
        {
            if (EggsController[id].IsLocked)
                continue;
            OvipositorHavens[id].Unlock();
            if (EggsController[id].HavenWrapper.Egg is not { IsAlive: true } early)
                continue;
            var heir = OvipositorHavens[id].HavenWrapper;
            early.Disable();
            heir.Egg.TargetSpider = early.TargetSpider;
            heir.ResumeEgg();
            heir.Egg.Clone(early);
        }
        EggsController.Node.SetActive(false);
    }
}
