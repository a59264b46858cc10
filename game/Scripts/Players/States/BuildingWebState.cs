/*
 * Starts the zone's own timer and mirrors its progress on screen each frame until the zone is
 * filled, then asks for idle; EndExit undoes the setup, whether the web was finished or broken
 * off.
 */
namespace Broodkeeper.Players.States;

/// <summary>Weaving a web. One that is broken off starts from nothing the next time.</summary>
public sealed class BuildingWebState(Player player) : PlayerState<FillingZone>(player)
{
    /// <summary>
    /// Held so that EndExit can stop the timer; null until a weaving begins.
    /// </summary>
    private FillingZone? _zone;

    public override void EndExit()
    {
        Player.Legs.SetActiveIK(true);
        Player.Animator.SetBool("Repair", false);
        Player.ActionProgress.Hide();
        _zone?.StopTimer();
        _zone = null;
    }

    protected override IEnumerator<Wait> Execute(FillingZone zone)
    {
        _zone = zone;
        Player.Legs.SetActiveIK(false);
        Face(zone.Node.Position);
        ShowRing();
        // The parameter is in tenths of a second: 25 gives 2.5 seconds.
        zone.StartTimer(Model.GetParameterValue(PlayerUpgrade.Parameter.Weaving_time) / 10f);
        Player.Animator.SetBool("Repair", true);
        while (!zone.IsFilled)
        {
            Player.ActionProgress.SetValue(zone.ProgressValue);
            WalkOnInput();
            AttackEnemyInReach();
            yield return Wait.Frame;
        }
        Request<IdleState>();
    }
}
