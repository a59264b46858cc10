namespace Broodkeeper.Zones;

/// <summary>A place for one camp, which holds the ruins of the last. It stays taken for a while after its camp has gone.</summary>
public sealed class CampSlot(Node point)
{
    /// <summary>Seconds in which the ruins grow back where the grounds of a fallen camp have shrunk away.</summary>
    private const float RuinsSeconds = 0.5f;

    public Node Point => point;

    /// <summary>While a camp stands here the ruins under it are put away, since they would only be drawn over.</summary>
    public Camp? Camp
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                point.SetActive(false);
            else if (!point.ActiveSelf)
                point.PopIn(RuinsSeconds);
        }
    }

    public bool IsFree { get; set; } = true;
}
