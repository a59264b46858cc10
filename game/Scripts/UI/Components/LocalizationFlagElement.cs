namespace Broodkeeper.UI;

/// <summary>A language code and its flag.</summary>
public sealed record LocalizationFlagElement(string CountryCode, Sprite FlagSprite);
