using System.Globalization;

namespace Tarvo.Sdk.Foundation;

/// <summary>Stored numbers of any width, as decimal text.</summary>
internal static class PrefsExtensions
{
    /// <summary>Null when the key is absent or its text is no such number; such a text is kept aside.</summary>
    public static T? FindNumber<T>(this Prefs prefs, string key)
        where T : struct, INumber<T> =>
        prefs.TryRead(key, text => T.Parse(text, CultureInfo.InvariantCulture), out var number) ? number : null;

    public static void SetNumber<T>(this Prefs prefs, string key, T value)
        where T : struct, INumber<T> => prefs.SetString(key, value.ToString(null, CultureInfo.InvariantCulture));
}
