/*
 * Tells Routine what ends a wait; Frame comes first because default means it.
 */
namespace Broodkeeper.Engine;

internal enum WaitKind
{
    Frame,
    PhysicsStep,
    Seconds,
    RealSeconds,
    Until,
    While,
    Steps,
}
