using Tarvo.Sdk.MediationMax;
using Tarvo.Sdk.MediationMax.Amazon;

namespace Tarvo.Sdk;

/// <summary>What the application tells the SDK about itself and the world. The defaults never leave the machine.</summary>
public sealed record SdkSettings
{
    public string AppVersion { get; init; } = "";

    /// <summary>The folder of the SDK's shipped files, under the host's content folder.</summary>
    public string ContentFolder { get; init; } = "Sdk";

    /// <summary>The live-operations server. Without one no request is made.</summary>
    public Uri? LiveOpsHost { get; init; }

    /// <summary>While it answers false, ads and attribution wait.</summary>
    public Func<bool> IsInternetReachable { get; init; } = () => true;

    /// <summary>Whether the player has switched the sound off; reported with each session.</summary>
    public Func<bool> IsMuted { get; init; } = () => false;

    public SdkPlatform Platform { get; init; } = SdkPlatform.Desktop;

    /// <summary>True inside a developer's tool, false on a player's device. The desktop game is a device.</summary>
    public bool IsEditor { get; init; }

    /// <summary>The screen's unobstructed part in canvas units, from its bottom left corner.</summary>
    public FloatRect SafeArea { get; init; } = new(0, 0, Viewport.Width, Viewport.Height);

    /// <summary>Asks the platform for the ids it shares. A desktop shares none.</summary>
    public Func<DeviceIds> ReadDeviceIds { get; init; } = () => default;

    /// <summary>Identifies the player by the SDK's own random id even where the platform offers one.</summary>
    public bool UseInstallId { get; init; }

    /// <summary>The ad-mediation SDK. The default starts, answers and never has an ad.</summary>
    public IMediationSdk? Mediation { get; init; }

    /// <summary>The header-bidding SDK. The default answers every request with an error.</summary>
    public IBiddingSdk? Bidding { get; init; }

    /// <summary>The application's own plug-ins and record types, listed after the SDK's.</summary>
    public IReadOnlyList<Type> PlugIns { get; init; } = [];
}
