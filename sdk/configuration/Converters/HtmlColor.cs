namespace Tarvo.Sdk.JsonConverters;

/// <summary>Colours as hexadecimal text, to and from their red, green, blue and alpha bytes.</summary>
internal static class HtmlColor
{
    public static string Format(byte[] rgba) => "#" + Convert.ToHexString(rgba);

    /// <summary>Takes a JSON string of 3, 4, 6 or 8 digits after the hash sign; anything else gives null.</summary>
    public static byte[]? Parse(JToken json)
    {
        if (
            json is not JValue { Value: string and ['#', .. { Length: 3 or 4 or 6 or 8 } digits] }
            || !digits.All(char.IsAsciiHexDigit)
        )
            return null;
        if (digits.Length <= 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        return Convert.FromHexString(digits.PadRight(8, 'F'));
    }
}
