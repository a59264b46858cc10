namespace Broodkeeper.Engine;

/// <summary>The moments at which the host calls a behaviour. The first three recur, and index its lists.</summary>
internal enum Hook
{
    Update,
    LateUpdate,
    PhysicsStep,
    Created,
    Enabled,
    Started,
    Disabled,
    Destroyed,
    Background,
    Quit,
}
