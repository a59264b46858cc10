/*
 * Lets callers start, stop and check poisoning without knowing the concrete type.
 */
namespace Broodkeeper.Interfaces;

public interface IPoisonable
{
    bool IsPoisoned { get; }

    void Poisoning();

    void StopPoisoning();
}
