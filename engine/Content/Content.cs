using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Serialization;

namespace Broodkeeper.Engine;

/// <summary>The files shipped with the game, by path under its content folder.</summary>
public static class Content
{
    private static readonly JsonSerializerSettings Strict = new()
    {
        DateParseHandling = DateParseHandling.None,
        MissingMemberHandling = MissingMemberHandling.Error,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        ContractResolver = new RequiredMembers(),
        Converters = [new StringEnumConverter(), new CompactValueConverter()],
    };

    public static string ShippedDirectory { get; } = Path.Combine(AppContext.BaseDirectory, "Content");

    public static string Root => Host.Running?.Options.ContentDirectory ?? ShippedDirectory;

    public static string PathOf(string file) => Path.Combine(Root, file);

    public static string ReadText(string file) => Read(file, File.ReadAllText);

    public static byte[] ReadBytes(string file) => Read(file, File.ReadAllBytes);

    /// <summary>The paths of a folder's files, in order of name.</summary>
    public static IEnumerable<string> List(string folder, string pattern) =>
        Read(folder, path => Directory.GetFiles(path, pattern))
            .Select(path => $"{folder}/{Path.GetFileName(path)}")
            .Order(StringComparer.Ordinal);

    /// <summary>
    /// Reads a table. An unknown field, a wrong type or a missing <c>required</c> member is an error. Enums are written
    /// by name, vectors as arrays, colours as "#rrggbb" and localized texts as their key; comments are allowed.
    /// </summary>
    public static T Load<T>(string file)
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(ReadText(file), Strict)
                ?? throw new ContentException(file, "the file is empty");
        }
        catch (JsonException exception)
        {
            throw new ContentException(file, exception.Message);
        }
    }

    private static T Read<T>(string file, Func<string, T> read)
    {
        try
        {
            return read(PathOf(file));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(file, "it is missing or cannot be read");
        }
    }

    private sealed class RequiredMembers : DefaultContractResolver
    {
        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization serialization)
        {
            var property = base.CreateProperty(member, serialization);
            if (member.IsDefined(typeof(RequiredMemberAttribute)))
                property.Required = Required.Always;
            return property;
        }

        protected override JsonProperty CreatePropertyFromConstructorParameter(JsonProperty? member, ParameterInfo info)
        {
            if (!info.HasDefaultValue)
                member?.Required = Required.Always;
            return base.CreatePropertyFromConstructorParameter(member, info);
        }
    }
}
