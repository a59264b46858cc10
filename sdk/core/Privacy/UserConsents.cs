namespace TarvoGames.Zentile;

/// <summary>The player's four answers, as handed to the reporting services.</summary>
public sealed record UserConsents(
    ConsentStatus AboveRequiredAge,
    ConsentStatus TermsAndConditions,
    ConsentStatus Tracking,
    ConsentStatus AdsTailoring
);
