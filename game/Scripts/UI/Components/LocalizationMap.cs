/*
 * Looks up a sprite by code, falling back for codes not listed.
 */
namespace Broodkeeper.UI;

/// <summary>The flag of each language.</summary>
public sealed record LocalizationMap(
    IReadOnlyList<LocalizationFlagElement> FlagMap,
    LocalizationFlagElement UnknownCountryFlag
)
{
    /// <summary>
    /// The match is case-sensitive, and the first of duplicate codes wins.
    /// </summary>
    public Sprite GetFlagSprite(string countryCode) =>
        (FlagMap.FirstOrDefault(flag => flag.CountryCode == countryCode) ?? UnknownCountryFlag).FlagSprite;
}
