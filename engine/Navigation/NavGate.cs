namespace Broodkeeper.Engine;

/// <summary>Holds one gate of the navigation mesh shut while it is enabled. Gates are numbered as the mesh got them.</summary>
public sealed class NavGate(int gate) : Behaviour
{
    protected override void OnEnabled() => Navigator.Instance.Surface.SetGate(gate, isShut: true);

    protected override void OnDisabled() => Navigator.Current?.Surface.SetGate(gate, isShut: false);
}
