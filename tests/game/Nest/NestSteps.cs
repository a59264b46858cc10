namespace Broodkeeper.Tests;

/// <summary>Steps that the tests of the nest and the quests share.</summary>
internal static class NestSteps
{
    /// <summary>A game past the tutorial's gates, at a quest that stages nothing, with the player out of the way.</summary>
    public static GameRun Resume(Action<NestData>? nest = null, int level = 2)
    {
        var game = At(2, 1, level, data => nest?.Invoke(data.nest));
        game.WaitForControl();
        return game;
    }

    /// <summary>A game at that quest, with nothing paid towards the ovipositor.</summary>
    public static GameRun At(int block, int quest, int level = 1, Action<SaveData>? save = null) =>
        GameRun.At(
            block,
            quest,
            level,
            data =>
            {
                data.nest.ovipositor.remainedPrice = NestTable.Load().Ovipositor.MeatPrice;
                save?.Invoke(data);
            }
        );

    public static NestData.EggData Growing(int id, float time) =>
        new()
        {
            id = id,
            active = true,
            time = time,
            type = SpiderType.Warrior,
        };

    extension(GameRun game)
    {
        public NestMediator Nest => game.Manager.NestMediator;
        public QuestManager Quests => game.Manager.QuestManager;
        public ArmyController Army => game.Manager.ArmyController;
        public int Booked => game.Army.MaxArmySize - game.Army.RemainedCapacity;
        public SpiderModel Warrior => game.Manager.SpiderModels.First(model => model.Type == SpiderType.Warrior);

        public List<T> Live<T>()
            where T : Behaviour => [.. game.All<T>().Where(one => one.Node.ActiveInHierarchy)];

        public void Lay(HavenWrapper haven)
        {
            haven.Egg.TargetSpider = game.Warrior;
            haven.SpawnEgg(occupyPlaceInArmy: true);
            game.Manager.EventsManager.PlantEgg();
        }

        /// <summary>Waits until that quest is in the banner, and so counts.</summary>
        public void WaitForQuest(int index, float seconds = 30)
        {
            var banner = game.The<QuestDialog>();
            game.RunUntil(
                () => game.Quests.GlobalIndex == index && banner is { Active: true, InTransition: false },
                seconds,
                $"quest {index}"
            );
        }
    }
}
