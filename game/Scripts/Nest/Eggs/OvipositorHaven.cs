namespace Broodkeeper.Nest;

/// <summary>One of the havens that the ovipositor lays into.</summary>
public sealed class OvipositorHaven(int id, HavenWrapper havenWrapper) : Behaviour
{
    /// <summary>The index among the ovipositor's havens.</summary>
    public int ID => id;
    public HavenWrapper HavenWrapper => havenWrapper;
    public bool IsLocked { get; private set; } = true;

    /// <summary>Marks the spot while the haven is locked.</summary>
    public required Node Placeholder { get; init; }

    public void Unlock()
    {
        IsLocked = false;
        Node.SetActive(true);
        Placeholder.SetActive(false);
    }

    protected override void OnCreated() => Node.SetActive(false);
}
