namespace Tarvo.Sdk.MediationMax;

/// <summary>A behaviour of which the SDK keeps one, across scene loads.</summary>
public abstract class SingleSceneObject : Behaviour
{
    [field: HostScoped]
    public static bool IsAppQuitting { get; protected set; }
}

/// <inheritdoc/>
public abstract class SingleSceneObject<T> : SingleSceneObject
    where T : SingleSceneObject<T>, new()
{
    private static T? _instance;

    /// <summary>Made at first use; null while the application quits.</summary>
    public static T? Instance =>
        IsAppQuitting ? null : _instance ?? Host.Current.Scenes.Active.AddChild(typeof(T).Name).Add(new T());

    protected override void OnCreated()
    {
        if (_instance is not null || this is not T self)
        {
            Node.Destroy();
            throw new SingletonAlreadyExistsException(this);
        }
        if (Node.Parent?.GetInParent<SingleSceneObject>() is null)
            Host.Current.Scenes.KeepForGood(Node);
        _instance = self;
    }

    protected override void OnDestroyed()
    {
        if (_instance == this)
            _instance = null;
    }
}
