/*
 * Keeps a running total that Add changes before it notifies listeners, so they read the new value;
 * ResetExperience zeroes it silently.
 */
namespace Broodkeeper.Utils;

/// <summary>An experience counter.</summary>
public class ExperienceController : Behaviour
{
    public event Action? OnExperienceAdded;

    public int Experience { get; protected set; }

    public virtual void Add(int experience)
    {
        Experience += experience;
        OnExperienceAdded?.Invoke();
    }

    public virtual void ResetExperience() => Experience = 0;
}
