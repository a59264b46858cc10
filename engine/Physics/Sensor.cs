namespace Broodkeeper.Engine;

/// <summary>A circle on the ground that feels triggers in every physics step, moving or at rest.</summary>
public sealed class Sensor(float radius) : Behaviour
{
    private readonly List<Trigger> _touching = [];
    private readonly List<Trigger> _found = [];

    /// <summary>Raised in every physics step of a contact, the first too.</summary>
    public event Action<Trigger>? Stayed;

    /// <summary>Also raised when either side is switched off.</summary>
    public event Action<Trigger>? Exited;

    public string Tag { get; init; } = "";

    internal void Feel(List<Trigger> triggers)
    {
        // Handlers switch triggers on and off, so all are found before any is told.
        var position = Node.Position;
        _found.Clear();
        foreach (var trigger in triggers)
            if (trigger.Touches(position, radius))
                _found.Add(trigger);

        LeaveLost();
        foreach (var trigger in _found)
            if (IsActiveAndEnabled && trigger.IsActiveAndEnabled)
                Touch(trigger);
    }

    protected override void OnEnabled() => Physics.Instance.Sensors.Add(this);

    protected override void OnDisabled()
    {
        Physics.Instance.Sensors.Remove(this);
        while (_touching.Count > 0)
            Leave(_touching[^1]);
    }

    private void LeaveLost()
    {
        for (var i = _touching.Count - 1; i >= 0; i--)
            if (i < _touching.Count && !_found.Contains(_touching[i]))
                Leave(_touching[i]);
    }

    private void Touch(Trigger trigger)
    {
        if (!_touching.Contains(trigger))
        {
            _touching.Add(trigger);
            trigger.Enter(this);
        }
        Stayed?.Invoke(trigger);
    }

    private void Leave(Trigger trigger)
    {
        _touching.Remove(trigger);
        Exited?.Invoke(trigger);
        trigger.Exit(this);
    }
}
