namespace Broodkeeper.Players.States;

/// <summary>The questions and moves that the player's states share.</summary>
public abstract class PlayerState(Player player) : State
{
    private const float RingAlpha = 0.3f;

    protected static GameManager Game => GameManager.Instance;

    protected Player Player => player;
    protected Node Node => player.Node;
    protected PlayerModel Model => player.Model;
    protected Branch Branch => player.Model.Mutations.CurrentBranch;
    protected PlayerServices Services => player.Services;
    protected bool HasInput => Services.Joystick.HasInput;

    protected void WalkOnInput()
    {
        if (HasInput)
            Request<MovementState>();
    }

    /// <summary>A unit that has died but is still registered is no enemy.</summary>
    protected void AttackEnemyInReach()
    {
        var enemy = Game.UnitsManager.GetNearestTarget(Node, Fraction.Human, Model.DetectionRadius, withRadius: true);
        if (enemy is { HealthHandler.IsDead: false })
            Request<AttackState>(enemy);
    }

    protected void Face(Vector3 point) => player.Body.Rotation = Quaternion.LookRotation((point - Node.Position).Flat);

    protected void ShowRing()
    {
        player.ActionProgress.SetValue(0);
        player.ActionProgress.Show(RingAlpha);
    }

    /// <summary>The skin and the stance of the current branch and level.</summary>
    protected void Dress()
    {
        player.SkinController.SetSkin(Branch.Id, Model.Level);
        if (!Branch.IsRoot)
            player.Legs.SetStartOffset(Branch.IKMultiplier);
    }
}
