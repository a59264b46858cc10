using System.Globalization;

namespace Broodkeeper.Saves;

/// <summary>One value under a stored key of its own, flushed at every change: a record as JSON, a plain value as its text.</summary>
public sealed class SaveToPrefsObject<T>
    where T : notnull
{
    private readonly string _prefsKey;
    private T _instance;

    public SaveToPrefsObject(string key, T defaultValue)
    {
        _prefsKey = key;
        var isStored = Prefs.Current.TryRead(key, Parse, out var stored);
        _instance = stored is null ? defaultValue : stored;
        if (!isStored)
            Set(defaultValue);
    }

    public T Get() => _instance;

    public void Set(T value)
    {
        _instance = value;
        Save();
    }

    public void Save()
    {
        var text = typeof(T).IsValueType ? FormattableString.Invariant($"{_instance}") : Json.Write(_instance);
        Prefs.Current.SetString(_prefsKey, text);
        Prefs.Current.Flush();
    }

    private static T? Parse(string text) =>
        typeof(T).IsValueType
            ? (T)Convert.ChangeType(text, typeof(T), CultureInfo.InvariantCulture)
            : Json.Read<T>(text);
}
