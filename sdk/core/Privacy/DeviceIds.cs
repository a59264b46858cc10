namespace TarvoGames.Zentile;

/// <summary>The ids that a phone shares: its advertising id, and its app-set or vendor id.</summary>
public readonly record struct DeviceIds(string? AdvertisingId, string? VendorId);
