/*
 * Exposes an experience reward as a whole number, whatever type provides it.
 */
namespace Broodkeeper.Interfaces;

public interface IExperienceProvider
{
    int ExperienceReward { get; }
}
