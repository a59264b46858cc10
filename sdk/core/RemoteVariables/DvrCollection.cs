using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace TarvoGames.Corvane;

/// <summary>The remote variables of one type. Keys ignore letter case and a legacy type prefix such as "I_".</summary>
public sealed class DvrCollection<T> : IEnumerable<KeyValuePair<string, Observable<T>>>
{
    private readonly Dictionary<string, Observable<T>> _dvrs = new(StringComparer.InvariantCultureIgnoreCase);

    public int Count => _dvrs.Count;

    public bool TryGet(string key, [NotNullWhen(true)] out Observable<T>? variable) =>
        _dvrs.TryGetValue(GetKeyWithoutLegacyPrefix(key), out variable);

    /// <summary>The same object for a key all through the run, so a holder may keep it and subscribe once.</summary>
    public Observable<T> GetOrCreate(string key, T defaultValue) =>
        TryGet(key, out var variable) ? variable : _dvrs[GetKeyWithoutLegacyPrefix(key)] = new(defaultValue);

    public IEnumerator<KeyValuePair<string, Observable<T>>> GetEnumerator() => _dvrs.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Returns whether anything changed.</summary>
    internal bool AddOrSet(string key, T value) =>
        TryGet(key, out var variable)
            ? variable.SetValue(value)
            : _dvrs.TryAdd(GetKeyWithoutLegacyPrefix(key), new(value));

    internal void Clear() => _dvrs.Clear();

    private static string GetKeyWithoutLegacyPrefix(string key) =>
        key is [var type, '_', .. var rest] && "BbIiFfSs".Contains(type) ? rest : key;
}
