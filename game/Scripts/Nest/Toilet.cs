namespace Broodkeeper.Nest;

/// <summary>The door that the player comes out of, at the start and after dying.</summary>
public sealed class Toilet : Behaviour
{
    private const float SwingSeconds = 0.3f;

    private static readonly Quaternion Closed = Quaternion.Euler(-90, 0, 0);
    private static readonly Quaternion Open = Quaternion.Euler(-90, 0, 110);

    [field: HostScoped]
    public static event Action? OnDoorOpened;

    /// <summary>Hinged on its own z axis.</summary>
    public required Node Door { get; init; }

    /// <summary>Where the walk out of the door ends.</summary>
    public required Node StartPoint { get; init; }

    public void OpenDoor(float delay) =>
        Door.TweenLocalRotation(Open, SwingSeconds)
            .Ease(Ease.OutBack)
            .Delay(delay)
            .OnComplete(() => OnDoorOpened?.Invoke());

    public void CloseDoor() => Door.TweenLocalRotation(Closed, SwingSeconds).Ease(Ease.OutSine);

    protected override void OnCreated() => Door.LocalRotation = Closed;

    protected override void OnStarted() => After(Wait.Until(() => GlobalManager.HasLoaded), () => OpenDoor(0));
}
