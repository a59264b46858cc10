using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;

namespace Broodkeeper.Engine;

/// <summary>Stored settings: texts and numbers by key, held in memory and written as one file by <see cref="Flush"/>.</summary>
public sealed class Prefs
{
    private readonly string _directory;
    private readonly Disk _disk;
    private readonly Dictionary<string, string> _values;
    private readonly Dictionary<string, string> _previous;
    private bool _isDirty;
    private bool _isFileSound;

    internal Prefs(string directory, Disk disk)
    {
        (_directory, _disk) = (directory, disk);
        var stored = ReadFile(FilePath);
        _previous = ReadFile(BackupPath) ?? [];
        _values = stored ?? new(_previous);
        _isFileSound = stored is not null;
        _isDirty = stored is null && _values.Count > 0;
    }

    public static Prefs Current => Host.Current.Prefs;

    private string FilePath => Path.Combine(_directory, "prefs.json");
    private string BackupPath => Path.Combine(_directory, "prefs.previous.json");

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key, fallback);

    /// <summary>The whole number under a key, or the fallback. A text that is no such number is handled as by <see cref="TryRead"/>.</summary>
    public int GetInt(string key, int fallback = 0) =>
        TryRead(key, text => int.Parse(text, CultureInfo.InvariantCulture), out var number) ? number : fallback;

    public void SetString(string key, string value)
    {
        _isDirty |= _values.GetValueOrDefault(key) != value;
        _values[key] = value;
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void Delete(string key) => _isDirty |= _values.Remove(key);

    /// <summary>
    /// Parses the text under a key. A text that the parser rejects, by throwing or by answering null, is kept aside
    /// and the previous good copy takes its place. False when the key is absent or neither can be read.
    /// </summary>
    public bool TryRead<T>(string key, Func<string, T?> parse, [NotNullWhen(true)] out T? value)
    {
        value = default;
        if (!_values.TryGetValue(key, out var text))
            return false;
        if (TryParse(text, parse, out value))
            return true;

        KeepAside(key, Encoding.UTF8.GetBytes(text));
        _isFileSound = false;
        if (_previous.TryGetValue(key, out var older) && TryParse(older, parse, out value))
            SetString(key, older);
        else
            Delete(key);
        return HasKey(key) && value is not null;
    }

    /// <summary>Writes what has changed. A failure is logged, leaves the old file intact, and is tried again next time.</summary>
    public void Flush()
    {
        if (!_isDirty)
            return;
        try
        {
            // A damaged file must not push the last good copy out.
            var text = JsonConvert.SerializeObject(_values, Formatting.Indented);
            _disk.ReplaceText(FilePath, text, _isFileSound ? BackupPath : null);
            (_isDirty, _isFileSound) = (false, true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Stored settings could not be written: {exception.Message}");
        }
    }

    private static bool TryParse<T>(string text, Func<string, T?> parse, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = parse(text);
            return value is not null;
        }
        catch (Exception exception)
            when (exception is JsonException or FormatException or OverflowException or ArgumentException)
        {
            value = default;
            return false;
        }
    }

    private Dictionary<string, string>? ReadFile(string path)
    {
        if (!File.Exists(path))
            return null;
        if (TryParse(File.ReadAllText(path), Json.Read<Dictionary<string, string>>, out var values))
            return values.Where(pair => pair.Value is not null).ToDictionary();

        KeepAside(Path.GetFileNameWithoutExtension(path), File.ReadAllBytes(path));
        return null;
    }

    /// <summary>Keeps stored data that could not be read beside the settings, where a person can find it.</summary>
    public void KeepAside(string name, byte[] damaged)
    {
        // Named by content, so that meeting the same damage at every start keeps one copy.
        var fingerprint = Convert.ToHexStringLower(SHA256.HashData(damaged), 0, 4);
        var path = Path.Combine(_directory, "damaged", $"{Uri.EscapeDataString(name)}-{fingerprint}.txt");
        try
        {
            Directory.CreateDirectory(Path.Combine(_directory, "damaged"));
            File.WriteAllBytes(path, damaged);
            Log.Error($"Stored \"{name}\" cannot be read. Its text is kept in {path}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Stored \"{name}\" cannot be read, nor kept aside: {exception.Message}");
        }
    }
}
