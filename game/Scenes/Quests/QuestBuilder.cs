/*
 * Builds the quest manager on a node of its own and hands it the shared services. The stage it
 * receives joins the floor pointer, the tutorial camera, the hand and the peasant's data. The
 * pointer lives in the world under the quest node, whereas the hand lives in the HUD's guidance
 * layer.
 */
namespace Broodkeeper.Scenes;

/// <summary>Assembles the quest manager and the guide's arrow and hand.</summary>
public static class QuestBuilder
{
    private const float HandSize = 260;

    public static QuestManager Build(GameAssets assets, Node parent, Cameras cameras, Hud hud)
    {
        var node = parent.AddChild("Quests");
        return node.Add(
            new QuestManager
            {
                QuestList = assets.QuestList,
                Stage = new TutorialStage(
                    BuildPointer(node),
                    cameras.Tutorial,
                    BuildHand(assets, hud),
                    assets.Humans[HumanType.Peasant]
                ),
                EventsManager = assets.Events,
                DialogsManager = assets.Dialogs,
                AnalyticsWrapper = assets.Analytics,
                PlayerModel = assets.PlayerModel,
                Counters = hud.Counters,
                PurchasesWrapper = assets.Shop,
            }
        );
    }

    /// <summary>
    /// The anchor starts inactive, so the arrow beneath it stays out of sight until the anchor is
    /// switched on.
    /// </summary>
    private static TargetPointer BuildPointer(Node parent)
    {
        var anchor = parent.AddChild(new Node("Pointer") { ActiveSelf = false });
        return anchor.Add(new TargetPointer { FloorArrow = anchor.AddChild("Arrow").Add(new FloorArrow()) });
    }

    /// <summary>
    /// The hand is offset from a pivot, and the component gets both, so the pivot can go to a
    /// target while the hand keeps its own place and scale. The target is looked up when TargetOf
    /// is called, not during building: a dialog that isn't found gives null, as does a quest
    /// without a case.
    /// </summary>
    private static TutorialHand BuildHand(GameAssets assets, Hud hud)
    {
        var pivot = new Group(hud.Guidance).Named("Tutorial hand");
        var hand = new Image(pivot, Icons.Hand).Sized(HandSize).At(55, -100).Hidden();
        hand.LocalScale = Vector3.Zero;
        return pivot.Add(
            new TutorialHand
            {
                EventsManager = assets.Events,
                RectParent = pivot,
                Hand = hand,
                TargetOf = type =>
                    type switch
                    {
                        QuestType.UpgradeYourself => hud.GameScreen.MeatUpgradesButton.Node,
                        QuestType.UnlockKnight => hud.GameScreen.MutagenButtonHandler.Node,
                        QuestType.PlantEgg => assets.Dialogs.GetDialog<ChooseSpiderDialog>()?.WarriorSelection.Button,
                        _ => null,
                    },
            }
        );
    }
}
