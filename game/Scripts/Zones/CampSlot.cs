namespace Broodkeeper.Zones;

/// <summary>A place for one camp, which holds the ruins of the last. It stays taken for a while after its camp has gone.</summary>
public sealed class CampSlot(Node point)
{
    /// <summary>How far below the ground the ruins wait while a camp stands over them.</summary>
    private const float BuriedDepth = 3;

    /// <summary>Seconds from a camp's fall to its ruins starting to rise, once its buildings have begun to sink.</summary>
    private const float RiseDelay = 0.3f;

    /// <summary>Seconds in which the ruins rise, so that they stand as the buildings (3 s) are gone.</summary>
    private const float RiseSeconds = 2.9f;

    private readonly float _restHeight = point.LocalPosition.Y;

    /// <summary>The hub this slot listens on while its camp stands.</summary>
    private EventsManager? _events;

    public Node Point => point;

    /// <summary>
    /// While a camp stands here the ruins under it are put away, since they would only be drawn over. When it falls
    /// they rise out of the ground as its buildings sink into it.
    /// </summary>
    public Camp? Camp
    {
        get;
        set
        {
            if (field is not null && value is null)
            {
                Release();
                Rise();
            }
            if (value is not null)
            {
                point.KillTweens();
                point.LocalPosition = point.LocalPosition with { Y = _restHeight };
                point.SetActive(false);
                Release();
                _events = GameManager.Instance.EventsManager;
                _events.OnActionWithParam += OnFall;
            }
            field = value;
        }
    }

    public bool IsFree { get; set; } = true;

    /// <summary>Stops listening for the camp's fall. The hub outlives the scene, so a zone calls this as it goes.</summary>
    public void Release()
    {
        if (_events is not null)
            _events.OnActionWithParam -= OnFall;
        _events = null;
    }

    private void OnFall(object param)
    {
        if (param != Camp)
            return;
        Release();
        Rise();
    }

    private void Rise()
    {
        if (point.ActiveSelf)
            return;
        point.SetActive(true);
        point.LocalPosition = point.LocalPosition with { Y = _restHeight - BuriedDepth };
        point.TweenLocalY(_restHeight, RiseSeconds).Delay(RiseDelay).Ease(Ease.OutSine);
    }
}
