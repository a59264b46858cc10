/*
 * Puts the whole game scene together in one pass and ends by handing the areas' managers and the
 * shared models to a single GameManager. Results flow downwards: cameras go into the HUD, both go
 * into the player, and the player goes into the units. The order of the calls is therefore fixed
 * by what each one takes. Two nodes are made at the start but get their components at the end.
 */
namespace Broodkeeper.Scenes;

/// <summary>The game scene. Each area is built from the assets and the areas before it.</summary>
public static class MainScene
{
    public static void Build(GameAssets assets, Scene scene, Action<Node>? cloudSavesPanel)
    {
        // The managers come first in the tree, and so start first: pools must fill before the save is restored.
        var pools = scene.AddChild("Pools");
        // Stays empty until the end of the method, because its component needs the units, zones,
        // nest, quests and shop button made below.
        var manager = scene.AddChild("Game Manager");

        WorldBuilder.Build(scene);

        var cameras = CameraBuilder.Build(scene);

        var hud = HudBuilder.Build(assets, scene, cameras);

        var player = PlayerBuilder.Build(assets, scene, cameras, hud);
        // The light camera follows the player's node, so the player must exist by now.
        scene.AddChild("Light Camera").Add(new LightCamera { FollowTarget = player.Node });

        var units = UnitsBuilder.Build(assets, scene, player);
        var zones = ZonesBuilder.Build(assets, scene, hud.PopUpText);

        // Comes before the ads, which take the nest's hole, and before the game manager, which
        // takes its mediator and generator.
        var nest = NestBuilder.Build(assets, scene);
        RewardsBuilder.Build(assets, player.Node);
        var quests = QuestBuilder.Build(assets, scene, cameras, hud);

        ScreensBuilder.Build(assets, hud);
        AdsBuilder.Build(assets, scene, hud, player, nest.Mediator.Hole);
        // Needs the quests as well as the HUD, and its button goes on to the game manager.
        var shopButton = ShopBuilder.Build(assets, hud, quests);
        RecordingHandsBuilder.Build(scene, assets.Sounds);
        CheatMenuBuilder.Build(assets, scene, cloudSavesPanel);

        // Filling the two nodes this late does not cost them their early start, which goes by
        // their place in the tree.
        pools.Add(PoolsBuilder.Build(assets));
        manager.Add(
            new GameManager
            {
                UnitsManager = units,
                UIManager = hud.UIManager,
                NestMediator = nest.Mediator,
                MutagenGenerator = nest.Generator,
                EventsManager = assets.Events,
                QuestManager = quests,
                ArmyController = assets.Army,
                SpidersPrices = assets.SpidersPrices,
                OvipositorModel = assets.OvipositorModel,
                Counters = hud.Counters,
                ZonesManager = zones,
                AnalyticsWrapper = assets.Analytics,
                PlayerModel = assets.PlayerModel,
                PlayerUpgrades = assets.Upgrades,
                SpiderModels = assets.SpiderModels,
                Mutations = assets.Mutations,
                Statistics = assets.Statistics,
                DialogsManager = assets.Dialogs,
                ScreenManager = assets.Screens,
                RewardAdsWrapper = assets.RewardAds,
                PurchaseWrapper = assets.Shop,
                OpenShopButtonWidget = shopButton,
            }
        );
    }
}
