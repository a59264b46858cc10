namespace TarvoGames.Zentile;

/// <summary>Texts about the player that go with every full-screen ad.</summary>
public sealed class UserProperties
{
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    private readonly Dictionary<string, string> _properties = [];

    public IReadOnlyDictionary<string, string> Properties => _properties.AsReadOnly();
}
