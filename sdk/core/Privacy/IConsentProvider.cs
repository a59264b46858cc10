namespace TarvoGames.Zentile;

/// <summary>A plug-in that asks the player for some kinds of consent.</summary>
public interface IConsentProvider
{
    event Action<ConsentKind>? StatusChanged;

    IReadOnlyCollection<ConsentKind> Kinds { get; }

    /// <summary>False when that consent is not required of this player, for example in their region.</summary>
    bool Manages(ConsentKind kind);

    ConsentStatus GetStatus(ConsentKind kind);

    Task RequestConsents(PrivacyConfig config);
}
