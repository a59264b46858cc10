namespace TarvoGames.Zentile;

/// <summary>Whether and how players are asked for consent.</summary>
[Config("tarvo-privacy-config", ProjectSettingsTabPath = "TARVO/Privacy")]
public sealed class PrivacyConfig
{
    public bool EnablePrivacyService { get; set; } = true;
    public TrackingPrompt AppTrackingTransparencySettings { get; set; } = new();

    /// <summary>The platform's own question about tracking, where it has one.</summary>
    public sealed class TrackingPrompt
    {
        public bool Enabled { get; set; } = true;
        public string Explanation { get; set; } = "";
    }
}
