/*
 * Prepares the player once the game is initialized, then waits for the door before handing over to
 * ResurrectState. The door's event only sets a flag, which Execute polls, and the finally block
 * drops the subscription on any exit.
 */
namespace Broodkeeper.Players.States;

/// <summary>Sets the player up from its saved progress and keeps it unseen until the nest's door has opened.</summary>
public sealed class InitState(Player player) : PlayerState(player)
{
    private bool _isDoorOpen;

    public override IEnumerator<Wait> Execute()
    {
        // Subscribed before the first wait, so a door that opens before the game is initialized
        // still counts.
        Toilet.OnDoorOpened += OpenDoor;
        try
        {
            while (!Game.Initialized)
                yield return Wait.Frame;
            SetUp();
            while (!_isDoorOpen)
                yield return Wait.Frame;
            // The optional argument is the state ResurrectState requests after its walk, in place
            // of IdleState.
            Request<ResurrectState>(Branch.IsReadyToMutate ? [typeof(MutationState)] : []);
        }
        finally
        {
            Toilet.OnDoorOpened -= OpenDoor;
        }
    }

    private void SetUp()
    {
        Player.Experience.Init();
        Dress();
        Player.PlayerHealth.SetMaxHealth(Model.GetParameterValue(PlayerUpgrade.Parameter.Health));
        Player.PlayerHealth.ResetHealth();
        Player.PlayerHealth.Heal = Model.GetParameterValue(PlayerUpgrade.Parameter.Regeneration);
        Player.Stack.SetStackCount(Model.GetParameterValue(PlayerUpgrade.Parameter.Capacity));
        Node.LocalScale = Vector3.Zero;
        BalanceSettings.Instance.ChangeColonyPower(Model.Settings.Strength);
    }

    private void OpenDoor() => _isDoorOpen = true;
}
