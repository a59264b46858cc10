/*
 * Restores a saved game into the running scene. Load runs once the global manager reports that
 * loading is over, takes over its save record, and feeds the statistics and the models before any
 * world object. It then branches: a save still in block 0 starts the tutorial from the beginning,
 * and a later one has its currencies, zones, generator and spiders restored at once and its nest
 * when the quest line is ready. The UI is filled last, from the counts set on the way.
 */
namespace Broodkeeper.Managers;

public sealed partial class GameManager
{
    private SaveData _saveData = new();
    /// <summary>
    /// Saving the nest depends on this flag, because Initialized turns true before a deferred nest
    /// restore has run.
    /// </summary>
    private bool _isNestRestored;

    public PlayerData GetPlayerData() => _saveData.player;

    /// <summary>
    /// These unlock tests read the quest record in the save and not the running quest line, so they
    /// can be used before QuestManager has finished loading.
    /// </summary>
    private bool HasMeat => _saveData.quest.HasReached(1, 2);
    private bool HasMutagen => _saveData.quest.HasReached(3, 1);
    private bool HasShop => PurchaseWrapper.IsShopAccessible(_saveData.quest.blockID, _saveData.quest.questID);

    private void Load()
    {
        EventsManager.OnPauseGame += PauseGame;
        // Replaces the empty placeholder record, so it has to come before the steps below, which
        // read from it.
        _saveData = GlobalManager.Instance.SaveData;
        LoadStatisticsData(_saveData.statistics);
        PlayerModel.InitModel(_saveData.player);
        ArmyController.Load();
        SpidersPrices.Init();
        LoadUpgradesScriptableData();

        // Before the army, so that each restored spider spawns with the strength it was saved with.
        foreach (var model in SpiderModels)
            model.InitModel(_saveData.spiders);

        // The first block is never resumed: its world is staged by the tutorial, step by step.
        if (_saveData.quest.blockID <= 0)
            BeginTutorial();
        else
            RestoreWorld();

        LoadUI();
        Initialized = true;
    }

    private void BeginTutorial()
    {
        OvipositorModel.Init(false);
        StartRoutine(QuestManager.Load(0, 0, 0));
        // The tutorial has no saved nest to wait for, so nest saving depends only on the quest
        // line from here on.
        _isNestRestored = true;
    }

    private void RestoreWorld()
    {
        var quest = _saveData.quest;
        StartRoutine(QuestManager.Load(quest.blockID, quest.questID, quest.progress));
        LoadCurrencyData();
        LoadPotionsData();
        LoadZonesData();
        LoadGeneratorData();
        LoadSpidersData();
        // Quest loading runs as a routine and may not be finished here. Load carries on to the UI
        // meanwhile, and the nest is filled in a later step.
        After(Wait.Until(() => QuestManager.IsQuestslineInitalized), LoadNestData);
    }

    private void LoadStatisticsData(StatisticsData saved)
    {
        // The totals are set and not added, so the saved figures become the base on which
        // ChangeMeat and its siblings count further gains.
        Statistics.SetMeat(saved.meatCount);
        Statistics.SetMutagen(saved.mutagenCount);
        Statistics.SetDidudazRVTicketsCount(saved.didudazRVTicketsCount);
        Statistics.SetPlayerExp(saved.playerExpCount);
        Statistics.SetCamp(saved.campCount);
        Statistics.SetEgg(saved.eggsCount);
        Statistics.SetKilledHumans(saved.killedHumans);
        Statistics.SetSpidersBirths(saved.spidersBirths);
        Statistics.SetSpidersDeaths(saved.spidersDeaths);
    }

    private void LoadUpgradesScriptableData()
    {
        // An empty list means that no upgrades were recorded. The default set is stored in the
        // record too, so the record and PlayerUpgrades start from the same entries.
        if (_saveData.player.parameterUpgrades.Count == 0)
            _saveData.player.parameterUpgrades = PlayerData.NoUpgrades();
        PlayerUpgrades.Init(_saveData.player.parameterUpgrades);
    }

    private void LoadCurrencyData()
    {
        // A resource that is not unlocked keeps its initial count, whatever the save holds.
        // Assigning the property directly avoids reporting restored amounts to analytics and
        // statistics as new income.
        if (HasMeat)
            Meat = _saveData.currency.meat;
        if (HasMutagen || HasShop)
            Mutagen = _saveData.currency.mutagen;
        if (HasShop)
            DidudazRVTickets = _saveData.currency.didudazRVTickets;
    }

    private void LoadPotionsData()
    {
        if (_saveData.quest.HasReached(2, 1) || HasShop)
            HealPotions = _saveData.potions.heal;
    }

    private void LoadZonesData() => ZonesManager.Load(_saveData);

    private void LoadGeneratorData() => MutagenGenerator.Load(_saveData.time);

    private void LoadSpidersData() => UnitsManager.Load(_saveData);

    private void LoadNestData()
    {
        var nest = _saveData.nest;
        NestMediator.Barn.Load(nest);
        NestMediator.Ovipositor.Load(nest);
        NestMediator.TowersController.Load(nest);
        NestMediator.WebController.Load(nest.webs);
        if (HasMeat)
            NestMediator.ShowHole(withAnimation: false);
        _isNestRestored = true;
    }

    private void LoadUI()
    {
        ShowCounter(CounterType.ArmySize, _saveData.quest.HasReached(0, 3));
        ShowCounter(CounterType.Meat, HasMeat);
        ShowCounter(CounterType.Mutagen, HasMutagen);
        // Hidden counters get their value as well. Mutagen, for example, is restored when only the
        // shop is open, though its counter is shown only once HasMutagen holds.
        Counters[CounterType.Meat].UpdateCounter(Meat);
        Counters[CounterType.Mutagen].UpdateCounter(Mutagen);
        Counters[CounterType.DidudazRVTickets].UpdateCounter(DidudazRVTickets);
        ShowCounter(CounterType.DidudazRVTickets, HasShop);
        OpenShopButtonWidget.CheckShowOpenStoreButton(_saveData.quest.blockID, _saveData.quest.questID);
        // Skipped when there is no potions panel or it has no heal entry; HealPotions itself is
        // already restored.
        Potions.Current?[PotionType.Heal]?.UpdateCount(HealPotions, isAnimated: false);
    }

    private void ShowCounter(CounterType type, bool isShown)
    {
        if (isShown)
            Counters[type].Show(withAnimation: false);
        else
            Counters[type].Hide();
    }
}
