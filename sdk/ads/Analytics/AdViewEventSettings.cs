namespace TarvoGames.Zentile;

/// <summary>How impressions of one kind are summed into ad-view events.</summary>
public sealed class AdViewEventSettings
{
    public bool Enabled { get; set; } = true;

    /// <summary>Impressions in one event.</summary>
    public int Cadence
    {
        get;
        set => field = Math.Max(0, value);
    } = 1;

    /// <summary>The least revenue worth an event.</summary>
    public double RevenueThreshold
    {
        get;
        set => field = Math.Max(0, value);
    }
}
