/*
 * Keeps a list of behaviours for each recurring hook and calls them in turn. Behaviour.Refresh
 * enrols a behaviour at each enabling; Run starts the arrivals, files them under the hooks their
 * type overrides, then calls the requested one. An entry whose spell no longer matches its
 * behaviour's is skipped and dropped.
 */
using System.Reflection;

namespace Broodkeeper.Engine;

/// <summary>Calls the recurring hooks, in the order of enabling, on just the behaviours that override them.</summary>
internal sealed class HookRunner
{
    private const int RecurringHooks = 3;

    private static readonly Dictionary<Type, Hook[]> Overridden = [];

    // An entry is stale once its behaviour has been disabled, which makes leaving a list free.
    private readonly List<(Behaviour Behaviour, int Spell)>[] _lists =
    [
        [],
        [],
        [],
    ];
    private readonly List<(Behaviour Behaviour, int Spell)> _arrivals = [];

    public void Enrol(Behaviour behaviour) => _arrivals.Add((behaviour, behaviour.Spell));

    public void Run(Hook hook)
    {
        StartArrivals();
        var list = _lists[(int)hook];
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var entry = list[i];
            if (entry.Behaviour.Spell != entry.Spell)
                continue;
            // Live entries close the gaps before their call: if the second of three is stale, the
            // third moves to index 1.
            if (kept++ != i)
                list[kept - 1] = entry;
            entry.Behaviour.Call(hook);
        }
        list.RemoveRange(kept, list.Count - kept);
        // Behaviours enabled during the loop start now, but get this hook only from its next run.
        StartArrivals();
    }

    private void StartArrivals()
    {
        // By index, since OnStarted may enable others, which join this same pass.
        for (var i = 0; i < _arrivals.Count; i++)
        {
            var entry = _arrivals[i];
            if (entry.Behaviour.Spell != entry.Spell)
                continue;
            entry.Behaviour.StartOnce();
            foreach (var hook in HooksOf(entry.Behaviour.GetType()))
                _lists[(int)hook].Add(entry);
        }
        _arrivals.Clear();
    }

    private static Hook[] HooksOf(Type type)
    {
        if (!Overridden.TryGetValue(type, out var hooks))
            Overridden[type] = hooks = FindOverrides(type);
        return hooks;
    }

    /// <summary>
    /// Hook names must match the method names: a lookup that finds nothing also counts as an
    /// override.
    /// </summary>
    private static Hook[] FindOverrides(Type type) =>
        [
            .. Enum.GetValues<Hook>()
                .Take(RecurringHooks)
                .Where(hook =>
                    type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
                    != typeof(Behaviour)
                ),
        ];
}
