namespace TarvoGames.Zentile;

/// <summary>The optional details of a <see cref="DesignEvent"/>.</summary>
public sealed record DesignDimensions(
    string? Key1 = null,
    string? Key2 = null,
    string? Key3 = null,
    string? Key4 = null,
    string? Key5 = null,
    float? Score = null
);
