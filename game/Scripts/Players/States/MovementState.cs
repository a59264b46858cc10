namespace Broodkeeper.Players.States;

/// <summary>Walking: one push in each physics step, as hard as the stick is pushed.</summary>
public sealed class MovementState(Player player) : PlayerState(player)
{
    /// <summary>The camera's yaw in degrees, which takes the stick's directions to the world's.</summary>
    public const float CameraYaw = 30;

    private static readonly Quaternion CameraRotationFix = Quaternion.FromYaw(CameraYaw);

    public override IEnumerator<Wait> Execute()
    {
        while (HasInput)
        {
            var push = CameraRotationFix * Services.Joystick.DirectionXZ;
            var turn = Maths.Clamp01(Time.PhysicsDelta * Model.Settings.RotationSpeed);
            Player.Body.Rotation = Quaternion.Slerp(Player.Body.Rotation, Quaternion.LookRotation(push), turn);
            Player.RigidBody.AddImpulse(
                push * Model.GetParameterValue(PlayerUpgrade.Parameter.Speed) * Time.PhysicsDelta
            );
            AudioManager.Instance.PlayFxSound(SoundFxType.PlayerMove, Vector3.Zero);
            yield return Wait.PhysicsStep;
        }
        Request<IdleState>();
    }

    public override void EndExit() => Player.RigidBody.Velocity = Vector3.Zero;
}
