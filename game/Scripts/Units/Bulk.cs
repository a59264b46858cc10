namespace Broodkeeper.Units;

/// <summary>The footprint of a body too big for the player to walk through: it stops her at its rim while it lives.</summary>
/// <param name="reach">How near the player's middle may come to its own.</param>
public sealed class Bulk(float reach, HealthHandler health) : Behaviour
{
    protected override void PhysicsStep()
    {
        if (health.IsDead || GameManager.Current?.UnitsManager.Player is not { } player)
            return;
        var away = (player.Node.Position - Node.Position).Flat;
        if (away.LengthSquared() >= reach * reach)
            return;
        var outwards = away == Vector3.Zero ? Node.Forward.Flat.Normalized : away.Normalized;
        player.Node.Position = (Node.Position + outwards * reach) with { Y = player.Node.Position.Y };
        if (Vector3.Dot(player.RigidBody.Velocity, outwards) is < 0 and var into)
            player.RigidBody.Velocity -= outwards * into;
    }
}
