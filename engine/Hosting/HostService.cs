namespace Broodkeeper.Engine;

/// <summary>An engine-wide system, such as tweens or physics, reached through <see cref="Host.Get{T}"/>.</summary>
public abstract class HostService
{
    /// <summary>After input is read, before any behaviour runs.</summary>
    protected internal virtual void BeginFrame() { }

    /// <summary>After the behaviours' physics hooks, before the routines that wait for the step.</summary>
    protected internal virtual void PhysicsStep() { }

    /// <summary>After the frame hooks and routines, before the late hooks.</summary>
    protected internal virtual void Advance() { }

    /// <summary>After the late hooks.</summary>
    protected internal virtual void EndFrame() { }

    /// <summary>When the host ends, after every node is destroyed.</summary>
    protected internal virtual void Shutdown() { }
}
