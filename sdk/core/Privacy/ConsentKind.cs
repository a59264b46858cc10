namespace TarvoGames.Zentile;

/// <summary>What a player may be asked to agree to.</summary>
public enum ConsentKind
{
    TermsAndConditions = 0,
    Tracking = 1,
    AboveRequiredAge = 2,
    AdsTailoring = 3,
}
