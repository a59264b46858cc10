namespace Broodkeeper.Engine;

/// <summary>A patch of ground, its shape seen from above, that blocks nothing and notices the sensors on it.</summary>
public sealed class Trigger(Shape shape) : Behaviour
{
    public event Action<Sensor>? Entered;

    /// <summary>Also raised when either side is switched off.</summary>
    public event Action<Sensor>? Exited;

    public string Tag { get; init; } = "";

    public bool Touches(Vector3 point, float radius)
    {
        var offset = (point - Node.Position).Flat;
        var reach = shape.Reach + radius;
        return offset.LengthSquared() <= reach * reach
            && shape.FootprintTouches((Quaternion.Conjugate(Node.Rotation) * offset).XZ, radius);
    }

    internal void Enter(Sensor sensor) => Entered?.Invoke(sensor);

    internal void Exit(Sensor sensor) => Exited?.Invoke(sensor);

    protected override void OnEnabled() => Physics.Instance.Triggers.Add(this);

    protected override void OnDisabled() => Physics.Instance.Triggers.Remove(this);
}
