/*
 * Plays out the player's death and waits for a choice that sets the state to request next. Execute
 * plays the effects, empties the stack and opens the dialog, then polls _nextState each frame.
 * Save revives on the spot and StandUp ends the wait after a delay; Loose shrinks the player
 * behind the curtain, and ReturnToNest moves it home and ends the wait once the door has opened.
 */
namespace Broodkeeper.Players.States;

/// <summary>Lying dead until the user has chosen: up again on the spot for a video, or back to the nest at a loss.</summary>
public sealed class DeathState(Player player) : PlayerState(player)
{
    // Squared distances.
    private const float CLEAR_RADIUS = 400;
    private const float BASE_RADIUS = 625;
    private const float CAMP_RADIUS = 2500;

    private const float ANIMATION_DELAY = 0.5f;
    private const float RESURRECT_DELAY = 2;

    /// <summary>
    /// Taken when the state object is built, not at the moment of death, so it is the place
    /// ReturnToNest goes back to.
    /// </summary>
    private readonly Vector3 _startPoint = player.Node.Position;
    private Type? _nextState;

    public override IEnumerator<Wait> Execute()
    {
        // A choice kept from an earlier death would end the wait below at once.
        _nextState = null;
        Report();
        Player.Legs.SetActiveIK(false);
        Player.Animator.SetTrigger("Death");
        Player.Effects.Heal.SetActive(false);
        Player.Effects.Death.SetActive(true);
        yield return Wait.Seconds(ANIMATION_DELAY);

        Player.Stack.Clear();
        Player.PlaySound(SoundFxType.PlayerDead);
        yield return Wait.Seconds(Model.Settings.ResurrectTime - ANIMATION_DELAY);

        var dialog = Services.Dialogs.OpenDialog<DeathDialog>();
        dialog?.OnSave += Save;
        dialog?.OnLoose += Loose;
        try
        {
            while (_nextState is null)
                yield return Wait.Frame;
            Request(_nextState);
        }
        finally
        {
            dialog?.OnSave -= Save;
            dialog?.OnLoose -= Loose;
            // Subscribed only in ReturnToNest; after a revival this removal does nothing.
            Toilet.OnDoorOpened -= OpenDoor;
        }
    }

    public override void EndExit() => Player.Effects.Resurrect.SetActive(false);

    private void Report()
    {
        // At 30 units the squared distance is 900, above 625 but within 2500, which reports
        // "Camp".
        var place = Node.GetSqrDistance(Game.NestMediator.Node) switch
        {
            <= BASE_RADIUS => "Base",
            <= CAMP_RADIUS => "Camp",
            _ => "Outside",
        };
        Services.Analytics.LevelFailed();
        Services.Analytics.CustomEvent("Player_death", "Place_of_death", place);
    }

    private void Save()
    {
        Player.Effects.Resurrect.SetActive(true);
        Player.Effects.Death.SetActive(false);
        Player.Animator.SetTrigger("Resurrect");
        Player.After(Wait.RealSeconds(RESURRECT_DELAY), StandUp);
    }

    private void StandUp()
    {
        Player.Legs.SetActiveIK(true);
        Player.PlayerHealth.ResetHealth();
        Player.PlayerHealth.SetInvincible();
        _nextState = typeof(IdleState);
    }

    private void Loose() =>
        DeathCurtain.Instance.Show(() =>
        {
            Player.Effects.Death.SetActive(false);
            Node.TweenScale(0, 0.3f).OnComplete(ReturnToNest);
        });

    private void ReturnToNest()
    {
        Player.Legs.SetActiveIK(true);
        Player.Animator.SetTrigger("DeathExit");
        Node.Position = _startPoint;
        // Subscribed before the door is told to open, so the event cannot be missed.
        Toilet.OnDoorOpened += OpenDoor;
        Game.NestMediator.Toilet.OpenDoor(1);
        Game.UnitsManager.ClearHumans(Vector3.Zero, CLEAR_RADIUS, withPreset: false);
        Player.Experience.ResetExperience();
    }

    private void OpenDoor() => _nextState = typeof(ResurrectState);
}
