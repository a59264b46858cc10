namespace Broodkeeper.PurchaseLogic;

/// <summary>When an offer may be used: not during its cooldown, and only within its window. Both follow the device's clock.</summary>
public sealed record PurchaseLimitationsData
{
    public const string KEY_COOLDOWN_START_FORMAT = "PurchaseLimitations.Cooldown.{0}";
    public const string KEY_TIME_LIMITED_OFFER_START_FORMAT = "PurchaseLimitations.TimeLimitedOfferStart.{0}";

    /// <summary>While the offer cannot be used, it is hidden rather than greyed.</summary>
    public bool IsHiddenOnActiveLimitation { get; init; }

    /// <summary>The wait after each use; 0 for none.</summary>
    public int CooldownDurationInSeconds { get; init; }

    /// <summary>The length of the offer's one window; 0 for an offer that is always open.</summary>
    public int TimeLimitedOfferDurationInSeconds { get; init; }

    public string LimitationFallbackInfoText { get; init; } = "Disabled";

    public bool HasCooldownOnPurchase => CooldownDurationInSeconds > 0;
    public bool IsTimeLimitedOffer => TimeLimitedOfferDurationInSeconds > 0;
    public bool RequiresUpdateCheckForLimitationStateChanged => HasCooldownOnPurchase || IsTimeLimitedOffer;

    // Spans are taken between instants, so that a change to summer time neither lengthens nor shortens them.
    private static DateTime Now => Host.Current.Clock.GetUtcNow().UtcDateTime;

    public static void SetCooldownStartOnPlayerPrefs(SaveDataDateTime saver) => StoreNow(saver);

    public static void SetTimeLimitedOfferStartOnPlayerPrefs(SaveDataDateTime saver) => StoreNow(saver);

    public bool CanPurchaseProduct(SaveDataDateTime cooldown, SaveDataDateTime window) =>
        !IsInCooldown(cooldown) && (!IsTimeLimitedOffer || WindowEnd(window) is not null);

    public bool IsInCooldown(SaveDataDateTime cooldown) =>
        HasCooldownOnPurchase && CooldownLeft(cooldown) > TimeSpan.Zero;

    public string GetLimitationInfoText(SaveDataDateTime cooldown) =>
        IsInCooldown(cooldown) ? TimerUtils.GetFormattedTimer(CooldownLeft(cooldown)) : LimitationFallbackInfoText;

    /// <summary>None before the window has been started, and after it has closed.</summary>
    public DateTime? WindowEnd(SaveDataDateTime window)
    {
        var duration = TimeSpan.FromSeconds(TimeLimitedOfferDurationInSeconds);
        return Since(window) is { Ticks: > 0 } passed && passed < duration
            ? (Now - passed + duration).ToLocalTime()
            : null;
    }

    private static TimeSpan? Since(SaveDataDateTime saver) =>
        saver.HasSavedDate ? Now - saver.GetCachedDateOrRetrieveFromBinary().ToUniversalTime() : null;

    private static void StoreNow(SaveDataDateTime saver)
    {
        saver.ConvertDateToBinary(Now.ToLocalTime());
        saver.Save();
    }

    private TimeSpan CooldownLeft(SaveDataDateTime cooldown) =>
        TimeSpan.FromSeconds(CooldownDurationInSeconds) - Since(cooldown) ?? TimeSpan.Zero;
}
