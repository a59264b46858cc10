using ErrorEventArgs = Newtonsoft.Json.Serialization.ErrorEventArgs;

namespace Tarvo.Sdk.Configuration;

/// <summary>How records are read and written. A bad member keeps its default, and the rest is still read.</summary>
public static class ConfigSerializerSettings
{
    private const string BadCallbackSignature =
        "must have a single parameter of type 'System.Runtime.Serialization.StreamingContext'";

    [field: HostScoped]
    public static JsonSerializerSettings Settings =>
        field ??= new()
        {
            ContractResolver = new ConfigContractResolver(),
            Converters = [.. SerializationExtensions.JsonConverters],
            Error = HandleSerializationError,
            TypeNameHandling = TypeNameHandling.Auto,
            SerializationBinder = new ConfigModelBinder(),
            DateParseHandling = DateParseHandling.None,
        };

    private static void HandleSerializationError(object? sender, ErrorEventArgs args)
    {
        if (args.ErrorContext.Error.Message.Contains(BadCallbackSignature))
            Log.Exception(args.ErrorContext.Error);
        else
            args.ErrorContext.Handled = true;
    }
}
