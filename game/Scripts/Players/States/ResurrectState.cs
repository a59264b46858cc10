/*
 * Brings the player out at the door's start point, restores its health and passes on to the
 * requested state or to IdleState. The tweens run on their own while Execute counts the walking
 * time beside them.
 */
namespace Broodkeeper.Players.States;

/// <summary>The walk out of the nest's door, growing from nothing.</summary>
public sealed class ResurrectState(Player player) : PlayerState(player), IStateWithParams
{
    private const float WalkSeconds = 2;
    private const float GrowSeconds = 1;

    /// <summary>
    /// Read once at construction, so that the body can be put back in place before each walk.
    /// </summary>
    private readonly Vector3 _bodyLocalPosition = player.Body.LocalPosition;
    private Type? _nextState;

    private static Toilet Door => Game.NestMediator.Toilet;

    public void SetArgs(object[] args)
    {
        if (args is [Type next])
            _nextState = next;
    }

    public override IEnumerator<Wait> Execute()
    {
        Player.PlaySound(SoundFxType.PlayerSpawn);
        Player.Animator.Enabled = true;
        Player.Body.LocalPosition = _bodyLocalPosition;
        Player.Body.Rotation = Quaternion.FromYaw(-90);
        Node.LocalScale = Vector3.Zero;
        Node.TweenScale(Model.GrowScale, GrowSeconds);
        Node.TweenPosition(Door.StartPoint.Position, WalkSeconds);
        for (var timer = 0f; timer <= WalkSeconds; timer += Time.DeltaTime)
            yield return Wait.Frame;

        Player.PlayerHealth.ResetHealth();
        Request(_nextState ?? typeof(IdleState));
    }

    public override void EndExit()
    {
        // Sets the full size even if the state is left while still growing.
        Node.ResetScale(Model.GrowScale);
        Door.CloseDoor();
        // The argument serves one visit only; the next one without it leads to IdleState.
        _nextState = null;
    }
}
