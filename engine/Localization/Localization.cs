using System.Globalization;

namespace Broodkeeper.Engine;

/// <summary>The string table and the selected language.</summary>
public sealed class Localization : HostService
{
    private readonly Dictionary<string, string[]> _texts = [];

    public event Action? LocaleChanged;

    public static Localization Current => Host.Current.Get<Localization>();

    /// <summary>Language codes, such as "en".</summary>
    public IReadOnlyList<string> Locales { get; private set; } = [];

    public int SelectedIndex
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            LocaleChanged?.Invoke();
        }
    }

    public string SelectedLocale => Locales[SelectedIndex];

    public bool IsReady => Locales.Count > 0;

    /// <summary>The text under a key. A key that the table lacks is a bug: it is logged, and stands for itself.</summary>
    public string this[string key]
    {
        get
        {
            if (_texts.TryGetValue(key, out var texts))
                return texts[SelectedIndex];
            Log.Exception(new KeyNotFoundException($"The string table has no text \"{key}\"."));
            return key;
        }
    }

    public string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, this[key], values);

    /// <summary>Reads every file of a content folder, each an object of keys with a text for every language.</summary>
    public void Load(string folder, params string[] locales)
    {
        foreach (var file in Content.List(folder, "*.json"))
        foreach (var (key, texts) in Content.Load<Dictionary<string, Dictionary<string, string>?>>(file))
        {
            var ordered = Array.ConvertAll(
                locales,
                locale =>
                    texts?.GetValueOrDefault(locale) is { Length: > 0 } text
                        ? text
                        : throw new ContentException(file, $"'{key}' has no text in '{locale}'")
            );
            if (!_texts.TryAdd(key, ordered))
                throw new ContentException(file, $"'{key}' is defined twice");
        }
        Locales = locales;
    }
}
