/*
 * Takes a haven from the choice of a spider to a laid egg. Execute polls _selected, which the
 * dialog's event fills, then checks the army's capacity, backs the player up to the haven and
 * fills the ring before Lay spawns the egg. _dialog and _unlaid record what is still open or
 * booked, and EndExit undoes whatever they hold, so both must be cleared as soon as their step is
 * complete.
 */
namespace Broodkeeper.Players.States;

/// <summary>Choosing a spider at an empty haven, backing up to it and laying the egg. Only the choice can be broken off.</summary>
public sealed class PlantingState(Player player) : PlayerState<HavenWrapper>(player)
{
    private const float PLANTING_TIME = 2;
    private const float BackingSeconds = 0.5f;

    /// <summary>Units from the haven at which the player stands to lay.</summary>
    private const float LayingDistance = 2;

    private ChooseSpiderDialog? _dialog;
    private SpiderModel? _selected;

    /// <summary>The egg whose army places are booked while it is being laid.</summary>
    private Egg? _unlaid;

    public override void EndExit()
    {
        CloseChoice();
        // Set only if the state was left before Lay: the places go back and the egg forgets its
        // spider.
        if (_unlaid is { TargetSpider: { } booked })
        {
            Services.Army.ChangeSlots(-booked.RequiredSlots);
            _unlaid.TargetSpider = null;
        }
        (_selected, _unlaid) = (null, null);
    }

    protected override IEnumerator<Wait> Execute(HavenWrapper haven)
    {
        OpenChoice(haven);
        while (_selected is null)
        {
            AttackEnemyInReach();
            WalkOnInput();
            yield return Wait.Frame;
        }

        // On this way out _dialog is still set, so EndExit closes the choice.
        if (Services.Army.RemainedCapacity < _selected.RequiredSlots)
        {
            if (Player.Upgrades.GetUpgrade(PlayerUpgrade.Parameter.ArmySize) is { IsMax: false })
                Services.Dialogs.OpenDialog<BuyArmyPlaceDialog>();
            Services.Army.ArmyLimitAchieved();
            Request<IdleState>();
            yield break;
        }

        // Drops the subscription and the reference, after which EndExit no longer closes this
        // dialog.
        LeaveChoice();
        _unlaid = haven.Egg;
        _unlaid.TargetSpider = _selected;
        Services.Analytics.CustomEvent("Birth_eggs", "Egg_type", "Simple_egg");
        try
        {
            BackUpTo(haven.Node.Position);
            yield return Wait.Seconds(BackingSeconds);

            Player.Animator.SetBool("Planting", true);
            ShowRing();
            // Neither input nor enemies are looked at from here on, so the laying is not broken
            // off by this loop.
            for (var time = Time.DeltaTime; time < PLANTING_TIME; time += Time.DeltaTime)
            {
                Player.ActionProgress.SetValue(time / PLANTING_TIME);
                yield return Wait.Frame;
            }
            Lay(haven);
            Request<IdleState>();
        }
        finally
        {
            Player.Animator.SetBool("Planting", false);
            Player.ActionProgress.Hide();
        }
    }

    private void OpenChoice(HavenWrapper haven)
    {
        _dialog = Services.Dialogs.OpenDialog<ChooseSpiderDialog>();
        _dialog?.SetScreenPositionTarget(haven.Node);
        _dialog?.OnSpiderSelect += SpiderSelect;
    }

    private void SpiderSelect(SpiderModel model) => _selected = model;

    private void LeaveChoice()
    {
        _dialog?.OnSpiderSelect -= SpiderSelect;
        _dialog = null;
    }

    private void CloseChoice()
    {
        if (_dialog is { } dialog)
            Services.Dialogs.CloseDialog(dialog);
        LeaveChoice();
    }

    private void BackUpTo(Vector3 haven)
    {
        // With the haven at x = 0 and the player at x = 3, away points along +x and the player
        // ends at x = 2, facing away from the haven at its own height.
        var away = (Node.Position - haven).Flat.Normalized;
        Node.TweenPosition((haven + away * LayingDistance) with { Y = Node.Position.Y }, BackingSeconds);
        Player.Body.TweenRotation(Quaternion.LookRotation(away), BackingSeconds);
    }

    private void Lay(HavenWrapper haven)
    {
        // Cleared first, so that EndExit keeps the places booked for the egg now laid.
        _unlaid = null;
        haven.SpawnEgg(true);
        AudioManager.Instance.PlayFxSound(SoundFxType.SpawnEgg, haven.Node.Position);
        Services.Vibration.Vibrate();
        Services.Events.PlantEgg();
    }
}
