/*
 * Hangs the ad controllers on a single "Ads" node under the given parent and wires each to the
 * shared assets. The CohortixController is made first, because the interstitial, icon and hole
 * controllers take it as a property; the cages controller does not. Build has to run after the HUD
 * is made, since it takes the ad icon, hole button and cage button from the finished GameScreen,
 * and it needs a player that already has its node.
 */
namespace Broodkeeper.Scenes;

/// <summary>Everything that decides when an ad is offered or shown.</summary>
public static class AdsBuilder
{
    /// <summary>Beside each road out of the meadow, between the ring path and the camps.</summary>
    public static IReadOnlyList<Vector3> CageSpots { get; } =
    [.. Enumerable.Range(0, 4).Select(road => WorldLayout.At(44 + 90 * road, 32))];

    public static void Build(GameAssets assets, Node parent, Hud hud, Player player, Hole hole)
    {
        var node = parent.AddChild("Ads");
        var settings = node.Add(new CohortixController(assets.RewardAds, assets.Interstitials, hole));
        node.Add(
            new InterstitialController(assets.Interstitials, assets.RewardAds)
            {
                DialogsManager = assets.Dialogs,
                EventsManager = assets.Events,
                PlayerModel = assets.PlayerModel,
                CohortixController = settings,
            }
        );
        node.Add(
            new AdIconController(assets.RewardAds, hud.GameScreen.AdIcon)
            {
                PlayerModel = assets.PlayerModel,
                DialogsManager = assets.Dialogs,
                ScreenManager = assets.Screens,
                CohortixController = settings,
            }
        );
        node.Add(
            new HoleOffer(hole, hud.GameScreen.HoleAdButton, assets.RewardAds)
            {
                ScreenManager = assets.Screens,
                PlayerModel = assets.PlayerModel,
                CohortixController = settings,
            }
        );
        // The spread runs BuildPoint at once for each spot, so the controller is handed four
        // finished points, for which WorldLayout.At was given 44, 134, 224 and 314.
        node.Add(
            new CagesController(assets.RewardAds, hud.GameScreen.CageButton, [.. CageSpots.Select(BuildPoint)])
            {
                DialogsManager = assets.Dialogs,
                PlayerModel = assets.PlayerModel,
                PlayerTransform = player.Node,
                TimerShowDistance = 22,
                ButtonShowDistance = 9,
            }
        );

        CagePoint BuildPoint(Vector3 spot)
        {
            // The captive faces the camera, a little askew.
            var point = node.AddChild("Cage Point", spot);
            point.LocalRotation = Quaternion.FromYaw(190);
            return new CagePoint(point);
        }
    }
}
