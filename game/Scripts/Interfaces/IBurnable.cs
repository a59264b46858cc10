/*
 * Lets callers start, stop and check burning without knowing the concrete type.
 */
namespace Broodkeeper.Interfaces;

public interface IBurnable
{
    Node FireParticle { get; }
    bool IsBurning { get; }

    void Burning();

    void StopBurning();
}
