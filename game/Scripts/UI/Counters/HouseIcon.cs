namespace Broodkeeper.UI;

/// <summary>The small house that flies to the army counter for each new place.</summary>
public sealed class HouseIcon : PoolableObject
{
    // It lands shrunk to nothing.
    public override void OnDespawn()
    {
        base.OnDespawn();
        Node.LocalScale = Vector3.One;
    }
}
