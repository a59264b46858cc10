/*
 * Directs the player's attention along the quest line. Update receives the current quest, and
 * TargetOf turns it into a node for the floor arrow; other methods spawn an enemy, hatch the egg
 * or bring up a camp, and fly the camera there. The constructor subscribes to the birth of a
 * spider and to dialogs opening and closing, and Dispose undoes it. The quest last given to Update
 * also steers the dialog handlers and the camera flights.
 */
namespace Broodkeeper.QuestSystem;

/// <summary>The guide: points the floor arrow, flies the camera, shows the hand and stages the tutorial's moments.</summary>
public sealed partial class Tutorial : IDisposable
{
    private const float EnemyDistance = 7;

    private readonly GameManager _gameManager = GameManager.Instance;
    private readonly TutorialStage _stage;
    private readonly DialogsManager _dialogsManager;
    /// <summary>
    /// Null until the first Update, which the handlers and flights allow for.
    /// </summary>
    private Quest? _currentQuest;

    public Tutorial(TutorialStage stage, DialogsManager dialogsManager)
    {
        (_stage, _dialogsManager) = (stage, dialogsManager);
        Egg.OnSpiderBorn += SetSpider;
        dialogsManager.OnOpenDialog += ShowHandForChooseWindow;
        dialogsManager.OnCloseDialog += HideHandForChooseWindow;
    }

    /// <summary>The enemy sent against the first egg.</summary>
    public Human? Human { get; private set; }

    /// <summary>The hatchling of the first egg.</summary>
    public Spider? Spider { get; private set; }
    public Egg Egg => Haven.Egg;
    public NestMediator NestMediator => _gameManager.NestMediator;

    /// <summary>
    /// The haven at index 0 holds the egg of the guided quests; the nest that the player is asked
    /// to build is at index 1.
    /// </summary>
    private HavenWrapper Haven => NestMediator.EggsController[0].HavenWrapper;
    private UnitsManager Units => _gameManager.UnitsManager;

    /// <summary>
    /// Has to mirror the constructor: a subscription left behind would keep this guide reacting to
    /// births and dialogs after its end.
    /// </summary>
    public void Dispose()
    {
        Egg.OnSpiderBorn -= SetSpider;
        _dialogsManager.OnOpenDialog -= ShowHandForChooseWindow;
        _dialogsManager.OnCloseDialog -= HideHandForChooseWindow;
    }

    /// <summary>
    /// The nearest human or cocoon is chosen at the moment of the call. The arrow follows the node
    /// it was given, but turns to another one only when this runs again.
    /// </summary>
    public void Update(Quest quest)
    {
        _currentQuest = quest;
        // An egg planted while the line was stepping back to this quest fills the only haven there is.
        if (quest.GlobalID == GuidedQuests.FirstEgg && Egg.IsAlive)
            quest.TryToComplete();

        // The state is read after the attempt above, so if that completed the quest, the arrow
        // goes at once.
        if (
            quest.State is QuestState.Completed or QuestState.Failed
            || Units.Player.CurrentState is Players.States.ResurrectState
        )
            HidePointer();
        else
            ShowPointer(TargetOf(quest));
    }

    public void ShowPointer(Node? target)
    {
        // No target means no change, not a hidden arrow: one set by a camera flight, such as that
        // to the mutagen generator, stays through quests for which TargetOf finds nothing.
        if (target is null)
            return;
        _stage.Pointer.Node.SetActive(true);
        _stage.Pointer.ShowArrow();
        _stage.Pointer.UpdateTarget(target);
    }

    public void HidePointer()
    {
        // Also clears the pointer's own flag; if only the node were switched off, the next
        // ShowArrow would take the arrow for shown and do nothing.
        _stage.Pointer.HideArrow();
        _stage.Pointer.Node.SetActive(false);
    }

    public void ShowHand(QuestType type) => _stage.Hand.ShowHand(type);

    public void HideHand() => _stage.Hand.Hide();

    public void SpawnEnemy()
    {
        // Human is overwritten even when no enemy can be had. It is null then, and a ProtectEgg
        // quest has nothing to point at.
        if ((Human = Units.GetHuman(_stage.PeasantConfig)) is not { } enemy)
            return;
        enemy.SetConfig(_stage.PeasantConfig, isPreset: false);
        // Seven units from the haven, in a random direction.
        enemy.SetStartPoint(Haven.Node.Position.GetPointInRadius(Rng.Game.Range(0f, 360f), EnemyDistance));
        ShowPointer(enemy.Node);
        EnableTutorialCamera(enemy.Node, EnemySeconds);
    }

    public void HatchEgg()
    {
        Egg.SetCooldown(0);
        // Time 0 sets no timer, so this flight holds the view until another call ends or replaces
        // it.
        EnableTutorialCamera(Haven.Node, time: 0);
    }

    public void TutorialCampSpawn(CampVariant variant)
    {
        // Listens only for the length of the call, so camps that spawn at other times do not draw
        // the camera. The spawn has to be raised before TutorialSpawn returns, or it is missed.
        Zone.OnSpawn += SetCamp;
        _gameManager.ZonesManager.TutorialSpawn(variant);
        Zone.OnSpawn -= SetCamp;
    }

    /// <summary>Grants the ovipositor to a player who is past its quest without it.</summary>
    public void ShowOvipositor()
    {
        var area = NestMediator.Ovipositor.Area;
        area.Purchase(withAnimation: true);
        EnableTutorialCamera(area.Node, RevealSeconds, ignoreRestrictions: true);
    }

    /// <summary>
    /// Only these two kinds have something to unlock; others pass without effect. The ovipositor's
    /// area is switched on only while the ovipositor is still locked, so one already owned is not
    /// offered again.
    /// </summary>
    public void UnlockPurchasingArea(QuestType type)
    {
        if (type == QuestType.BuildNest)
            NestMediator.EggsController.TutorialUnlock();
        else if (type == QuestType.BuildOvipositor && NestMediator.Ovipositor.IsLocked)
            NestMediator.Ovipositor.Area.Node.SetActive(true);
    }

    /// <summary>Whether the building that a quest of this kind asks for stands already.</summary>
    public bool CheckBuildingStatus(QuestType type) =>
        type switch
        {
            QuestType.BuildNest => !NestMediator.EggsController[1].IsLocked || !NestMediator.Ovipositor.IsLocked,
            QuestType.BuildTower => !NestMediator.TowersController[0].IsLocked,
            QuestType.BuildOvipositor => !NestMediator.Ovipositor.IsLocked,
            _ => false,
        };

    /// <summary>
    /// Some kinds are guided only at one particular quest, picked by GlobalID, and others wherever
    /// they occur. A later KillHuman quest, for instance, falls through to the last case. Null also
    /// comes back when no human or cocoon is found, and ShowPointer accepts it.
    /// </summary>
    private Node? TargetOf(Quest quest) =>
        (quest.Type, quest.GlobalID) switch
        {
            (QuestType.KillHuman, GuidedQuests.FirstKill) => Units
                .GetNearestTarget(Units.PlayerTransform, Fraction.Human, 0, withRadius: false)
                ?.Node,
            (QuestType.CollectCocoon, GuidedQuests.FirstCocoon) => Units
                .GetNearestDeadHuman(Units.PlayerTransform, 0, withRadius: false)
                ?.Node,
            (QuestType.FillBarn, GuidedQuests.FirstBarn) => NestMediator.Barn.Node,
            (QuestType.PlantEgg, GuidedQuests.FirstEgg) => Haven.Node,
            (QuestType.ProtectEgg, _) when quest.State == QuestState.Active => Human?.Node,
            (QuestType.FillHole, _) => NestMediator.Hole.Node,
            (QuestType.BuildNest, _) => NestMediator.EggsController[1].Node,
            (QuestType.BuildTower, _) => NestMediator.TowersController[0].Node,
            _ => null,
        };

    private void SetSpider(Spider spider)
    {
        Spider = spider;
        // Ignores restrictions because the open-ended flight of HatchEgg may still hold the
        // camera, and would otherwise turn this one away.
        EnableTutorialCamera(spider.Node, HatchlingSeconds, ignoreRestrictions: true);
    }

    private void SetCamp(Camp camp) => EnableTutorialCamera(camp.Node, RevealSeconds);

    private void ShowHandForChooseWindow(BaseDialog dialog)
    {
        // A hand that is already visible is left as it is, not started again.
        if (_currentQuest?.GlobalID == GuidedQuests.FirstEgg && dialog is ChooseSpiderDialog && !_stage.Hand.IsVisible)
            ShowHand(QuestType.PlantEgg);
    }

    private void HideHandForChooseWindow(BaseDialog dialog)
    {
        // Before the first Update, any dialog that closes hides the hand. After that, only the
        // spider choice does so, and only during the quest of the first egg, so other dialogs
        // leave a hand shown elsewhere alone.
        if (_currentQuest is null || (_currentQuest.GlobalID == GuidedQuests.FirstEgg && dialog is ChooseSpiderDialog))
            HideHand();
    }
}
