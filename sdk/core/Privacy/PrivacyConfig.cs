namespace TarvoGames.Zentile;

/// <summary>Whether and how players are asked for consent.</summary>
[Config("tarvo-privacy-config", ProjectSettingsTabPath = "TARVO/Privacy")]
public sealed class PrivacyConfig
{
    public bool EnablePrivacyService { get; set; } = true;

    // A patch may set a part to null; the part then keeps its defaults rather than breaking every reader.
    public TrackingPrompt AppTrackingTransparencySettings
    {
        get;
        set => field = value ?? new();
    } = new();

    /// <summary>The platform's own question about tracking, where it has one.</summary>
    public sealed class TrackingPrompt
    {
        public bool Enabled { get; set; } = true;
        public string Explanation { get; set; } = "";
    }
}
