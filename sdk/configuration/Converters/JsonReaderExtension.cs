namespace Tarvo.Sdk.JsonConverters;

/// <summary>Reads the narrow number types; a JSON null gives no value.</summary>
public static class JsonReaderExtension
{
    public static float? ReadAsFloat(this JsonReader reader) => (float?)reader.ReadAsDouble();

    /// <summary>The low eight bits of an integer.</summary>
    public static byte? ReadAsByte(this JsonReader reader) => unchecked((byte?)reader.ReadAsInt32());
}
