namespace Broodkeeper.Utils;

/// <summary>The cocoons that a character carries on its back.</summary>
public class Stack : Behaviour
{
    // Unloading sends a cocoon every three frames' worth of game time.
    private const int FramesBetweenCocoons = 3;

    /// <summary>The character's cocoon objects, bottom first.</summary>
    public required IReadOnlyList<StackCocoon> Cocoons { get; init; }

    public int Count { get; private set; }
    public bool IsFull => Count >= AvailableCocoons.Count;
    public bool IsInUnloading { get; protected set; }

    /// <summary>The open slots; the first <see cref="Count"/> are carried.</summary>
    protected List<StackCocoon> AvailableCocoons { get; } = [];

    protected static Wait UnloadingPause => Wait.Seconds(Time.DeltaTime * FramesBetweenCocoons);

    /// <summary>Sends a cocoon from the origin to the next slot. The caller checks <see cref="IsFull"/>.</summary>
    public virtual void Add(Node origin)
    {
        var cocoon = AvailableCocoons[Count++];

        // The object may still be flying to the barn or the hole, and that landing is worth a place or meat.
        cocoon.Land();
        cocoon.Node.Position = origin.Position;
        cocoon.Node.SetActive(true);
        cocoon.JumpToStack(origin.Rotation);
    }

    public void Clear()
    {
        Count = 0;
        foreach (var cocoon in AvailableCocoons)
        {
            cocoon.Land();
            cocoon.Node.SetActive(false);
        }
    }

    public virtual void UnloadToBarn()
    {
        if (!IsInUnloading)
            StartRoutine(UnloadRoutine(GameManager.Instance.NestMediator.Barn));
    }

    /// <summary>Takes the top cocoon off. The caller checks that there is one.</summary>
    public StackCocoon UnloadOneCocoon() => AvailableCocoons[--Count];

    /// <summary>Opens every slot.</summary>
    protected virtual void Init() => AvailableCocoons.AddRange(Cocoons.Distinct());

    protected override void OnCreated() => Init();

    protected override void OnDisabled() => IsInUnloading = false;

    private IEnumerator<Wait> UnloadRoutine(Barn barn)
    {
        IsInUnloading = true;
        while (Count > 0 && barn.GetPoint() is { } point)
        {
            UnloadOneCocoon().JumpToBarn(point);
            yield return UnloadingPause;
        }
        IsInUnloading = false;
    }
}
