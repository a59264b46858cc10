namespace TarvoGames.Zentile;

/// <summary>Who the player is to the SDK's services.</summary>
public static class Identifiers
{
    private const string InstallIdKey = "com.tarvogames.zentile.install_id";
    private const string WithheldId = "00000000-0000-0000-0000-000000000000";

    [HostScoped]
    private static DeviceIds _device;

    [HostScoped]
    private static Guid? _installId;

    /// <summary>A random id made at the first run. It says nothing about the machine.</summary>
    public static string TarvoGamesId => InstallId.ToString();

    /// <summary>The player's fixed place among all players, from 0 up to 1.</summary>
    internal static double SamplingRank => (uint)InstallId.GetHashCode() / (uint.MaxValue + 1.0);

    private static Guid InstallId => _installId ??= LoadOrCreate();

    public static string GetUserId() =>
        SdkRuntime.Current.Settings.UseInstallId
            ? TarvoGamesId
            : Usable(_device.AdvertisingId) ?? Usable(_device.VendorId) ?? TarvoGamesId;

    internal static void RefreshDeviceIds() => _device = SdkRuntime.Current.Settings.ReadDeviceIds();

    internal static async Task Initialize() => _ = InstallId;

    private static string? Usable(string? id) => id is null or "" or WithheldId ? null : id;

    private static Guid LoadOrCreate()
    {
        if (Prefs.Current.TryRead(InstallIdKey, Guid.Parse, out var id))
            return id;
        id = Guid.NewGuid();
        Prefs.Current.SetString(InstallIdKey, id.ToString());
        Prefs.Current.Flush();
        return id;
    }
}
