using System.Globalization;

namespace Broodkeeper.Saves;

/// <summary>One date under a stored key of its own, as the decimal text of its 64-bit form.</summary>
public sealed class SaveDataDateTime(string key)
{
    private DateTime _cachedDate;

    public string Key => key;

    /// <summary>A stored date that cannot be read is kept aside, and counts as none.</summary>
    public bool HasSavedDate => Prefs.Current.TryRead(key, Parse, out _);

    public void ConvertDateToBinary(DateTime date) => _cachedDate = date;

    public void Save()
    {
        if (_cachedDate == default)
            Log.Error("Expected ConvertDateToBinary to be called before save");
        else
            Prefs.Current.SetString(key, _cachedDate.ToBinary().ToString(CultureInfo.InvariantCulture));
    }

    public DateTime GetCachedDateOrRetrieveFromBinary()
    {
        if (_cachedDate == default && !Prefs.Current.TryRead(key, Parse, out _cachedDate))
            Log.Error($"SaveDataDateTime: Expected saved value for key {key}");
        return _cachedDate;
    }

    /// <summary>Deletes the stored date; the cached one stays.</summary>
    public void DeletePlayerPref() => Prefs.Current.Delete(key);

    private static DateTime Parse(string text) => DateTime.FromBinary(long.Parse(text, CultureInfo.InvariantCulture));
}
