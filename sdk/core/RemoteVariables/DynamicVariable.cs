/*
 * Passes each call to the collection that Config.DvrDatabase.Legacy holds for the type argument,
 * so no values are stored here.
 */
using System.Diagnostics.CodeAnalysis;

namespace TarvoGames.Corvane;

/// <summary>The older store of remote variables, kept in step with <see cref="DvrDatabase"/> under upper-case names.</summary>
public static class DynamicVariable<T>
{
    /// <summary>
    /// Legacy has entries for bool, int, double and string; DynamicVariable&lt;float&gt;, for
    /// example, throws on first use and names those four.
    /// </summary>
    private static DvrCollection<T> Variables =>
        Config.DvrDatabase.Legacy.GetValueOrDefault(typeof(T)) as DvrCollection<T>
        ?? throw new InvalidTypeParameterException(typeof(T), Config.DvrDatabase.Legacy.Keys);

    public static Observable<T> Get(string key, T defaultValue) => Variables.GetOrCreate(key, defaultValue);

    public static bool TryGet(string key, [NotNullWhen(true)] out Observable<T>? variable) =>
        Variables.TryGet(key, out variable);

    public static void Set(string key, T value) => Variables.AddOrSet(key, value);

    public static void Clear() => Variables.Clear();
}
