/*
 * Filters, sorts and de-duplicates the bindings in the constructor. Null and invalid ones are
 * dropped without a message, and of several with the same target the first in path order is kept.
 * Bindings that merely overlap are reported by Accept but stay in the list.
 */
namespace Tarvo.Sdk.CorvaneConfiguration;

/// <summary>The usable bindings, shortest path first, so that a finer binding wins inside a coarser one.</summary>
public sealed class BindingsRegistry
{
    private readonly List<ConfigBinding> _accepted = [];

    public BindingsRegistry(IEnumerable<ConfigBinding?> bindings)
    {
        Dictionary<string, ConfigBinding> byTarget = [];
        var valid = bindings.OfType<ConfigBinding>().Where(binding => binding.IsValid);
        // The sort is stable, so between paths of equal length the input order decides which
        // duplicate is kept.
        foreach (var binding in valid.OrderBy(binding => binding.PropertyPath.Parts.Count))
        {
            var target = $"{binding.ConfigId}@{binding.ConfigPropertyPath}";
            if (byTarget.TryAdd(target, binding))
                Accept(binding);
            else
                Log.Warning(
                    $"Cohortix parameter '{binding.CohortixVariableName}' and '{byTarget[target].CohortixVariableName}' "
                        + $"are bound to the same config property '{binding.ConfigId}.{binding.ConfigPropertyPath}'. "
                        + $"The binding '{binding.CohortixVariableName}' will be ignored."
                );
        }
    }

    public IReadOnlyList<ConfigBinding> SortedBindings => _accepted;

    /// <summary>
    /// A path is no prefix of itself: "a, b" is a prefix of "a, b, c", but not of "a, b" or "a, c,
    /// d".
    /// </summary>
    public static bool IsPrefixOf(PropertyPath prefix, PropertyPath path) =>
        prefix.Parts.Count < path.Parts.Count && prefix.Parts.SequenceEqual(path.Parts.Take(prefix.Parts.Count));

    private void Accept(ConfigBinding binding)
    {
        // Because shorter paths are accepted first, a coarser binding is already in the list when
        // a finer one arrives, and one look back finds the overlap.
        foreach (var coarser in _accepted)
            if (coarser.ConfigId == binding.ConfigId && IsPrefixOf(coarser.PropertyPath, binding.PropertyPath))
                Log.Warning(
                    $"Inconsistent property binding detected. Cohortix parameter '{coarser.CohortixVariableName}' "
                        + $"and '{binding.CohortixVariableName}' modify overlapping config properties:\n"
                        + $"'{coarser.ConfigPropertyPath}' and\n'{binding.ConfigPropertyPath}'."
                );
        _accepted.Add(binding);
    }
}
