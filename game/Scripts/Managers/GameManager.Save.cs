namespace Broodkeeper.Managers;

public sealed partial class GameManager
{
    /// <summary>Collects the game into its record and stores that. Ignored until the game is loaded.</summary>
    /// <param name="forceSave">Reach the disk now, and not at the next flush.</param>
    public void Save(bool forceSave)
    {
        if (!Initialized || !GlobalManager.HasLoaded)
            return;

        SaveCurrencyData();
        SavePotionsData();

        // What is not restored yet would read as a finished line and an empty nest, so its records stay as loaded.
        if (QuestManager.IsQuestslineInitalized)
            SaveQuestData();
        if (QuestManager.IsQuestslineInitalized && _isNestRestored)
            SaveNestData();
        if (_saveData.quest.blockID >= 1)
            SavePlayerData();

        SaveSpidersData();
        SaveZonesData();
        SaveGeneratorData();
        SaveGameData();
        SaveStatisticsData();
        GlobalManager.Instance.SavedData.Save(_saveData, forceSave);
    }

    private void SaveCurrencyData() =>
        _saveData.currency = new CurrencyData
        {
            meat = Meat,
            mutagen = Mutagen,
            didudazRVTickets = DidudazRVTickets,
        };

    private void SavePotionsData() => _saveData.potions.heal = HealPotions;

    private void SaveQuestData() => QuestManager.Save(_saveData.quest);

    private void SaveNestData()
    {
        var nest = _saveData.nest;
        NestMediator.Barn.Save(nest);
        NestMediator.Ovipositor.Save(nest);
        NestMediator.TowersController.Save(nest);
        nest.webs = NestMediator.WebController.CastData();
    }

    private void SavePlayerData()
    {
        var (player, branch) = (_saveData.player, Mutations.CurrentBranch);
        player.currentBranchId = branch.Id;
        branch.UpdateBranchInSaves(player.mutationBranches);
        player.parameterUpgrades = PlayerUpgrades.CastParameterUpgrades();
    }

    private void SaveSpidersData()
    {
        // The registry makes fresh records, so the levels must come after it.
        UnitsManager.Save(_saveData);
        foreach (var model in SpiderModels)
            model.Save(_saveData.spiders);
    }

    private void SaveZonesData() => _saveData.zones = ZonesManager.CastData();

    private void SaveGeneratorData() => MutagenGenerator.Save(_saveData.time);

    private void SaveGameData() => (_saveData.time.offline, _saveData.version) = (TimeData.Now(), Game.Version);

    private void SaveStatisticsData() =>
        _saveData.statistics = new StatisticsData
        {
            meatCount = Statistics.MeatCount,
            mutagenCount = Statistics.MutagenCount,
            didudazRVTicketsCount = Statistics.DidudazRVTicketsCount,
            playerExpCount = Statistics.PlayerExpCount,
            campCount = Statistics.CampCount,
            eggsCount = Statistics.EggsCount,
            killedHumans = Statistics.KilledHumans,
            spidersBirths = Statistics.SpidersBirths,
            spidersDeaths = Statistics.SpidersDeaths,
        };
}
