/*
 * Decides whether an offer can be used now and, if not, whether it is hidden or shown disabled.
 * The starts of its cooldown and of its window are dates stored under keys made from ProductID;
 * Limitations reckons with them, and the states here are derived afresh at each call.
 * CheckPurchaseLimitationStateChanged is there to be polled and raises the event when the answer
 * flips. Before Init an offer cannot be bought, yet counts neither as hidden nor as disabled.
 */
namespace Broodkeeper.PurchaseLogic;

public sealed partial class ProductData
{
    /// <summary>
    /// Assumed usable at first, so an offer that is already in its cooldown raises the event at the
    /// first check that looks.
    /// </summary>
    private bool _couldPurchase = true;
    private int _lastCheckSecond;

    /// <summary>The offer has become usable, or has ceased to be.</summary>
    public event Action<ProductData>? OnPurchaseLimitationStateChanged;

    /// <summary>None for an offer that can always be used.</summary>
    public PurchaseLimitationsData? Limitations { get; init; }

    /// <summary>
    /// Without Limitations the call yields null, and null differs from false, so an unlimited offer
    /// can be bought once it is initialised.
    /// </summary>
    public bool CanBeBought => IsInitialized && Limitations?.CanPurchaseProduct(CooldownStart, WindowStart) != false;

    public bool IsHiddenFromStore => IsLimited && Limitations is { IsHiddenOnActiveLimitation: true };

    public bool IsOnDisabledState => IsLimited && Limitations is not { IsHiddenOnActiveLimitation: true };

    public bool IsRequiringInfoTextRefreshEverySecond =>
        IsOnDisabledState && Limitations is { HasCooldownOnPurchase: true };

    public bool RequiresUpdateCheckForLimitationStateChanged =>
        Limitations is { RequiresUpdateCheckForLimitationStateChanged: true };

    private bool IsLimited => IsInitialized && !CanBeBought;

    /// <summary>
    /// Created on first use, when ProductID is known, and kept, so that reads and writes go through
    /// the same object.
    /// </summary>
    private SaveDataDateTime CooldownStart =>
        field ??= new(string.Format(PurchaseLimitationsData.KEY_COOLDOWN_START_FORMAT, ProductID));

    private SaveDataDateTime WindowStart =>
        field ??= new(string.Format(PurchaseLimitationsData.KEY_TIME_LIMITED_OFFER_START_FORMAT, ProductID));

    public string GetPurchaseLimitationInfoText() =>
        IsOnDisabledState ? Limitations?.GetLimitationInfoText(CooldownStart) ?? "" : "";

    /// <summary>Cheap to call every frame: it looks once in each second of real time.</summary>
    public void CheckPurchaseLimitationStateChanged()
    {
        if (!IsInitialized || _lastCheckSecond == (int)Time.RealNow)
            return;
        _lastCheckSecond = (int)Time.RealNow;
        if (CanBeBought == _couldPurchase)
            return;
        _couldPurchase = !_couldPurchase;
        OnPurchaseLimitationStateChanged?.Invoke(this);
    }

    public void SetTimeLimitedOfferStartTimeIfNotDoneBefore()
    {
        if (!IsInitialized || Limitations is null)
            return;
        // A start already stored is left alone, so calling this again does not prolong the offer.
        if (WindowStart.HasSavedDate)
        {
            Log.Info($"{ProductID} already saved with key '{WindowStart.Key}'.");
            return;
        }
        PurchaseLimitationsData.SetTimeLimitedOfferStartOnPlayerPrefs(WindowStart);
        Log.Info($"{WindowStart.Key} saved to: {WindowStart.GetCachedDateOrRetrieveFromBinary()}");
    }

    public bool TryGetTimeLimitedOfferLeftTimeSpan(out TimeSpan span)
    {
        var isOpen = TryGetTimeLimitedOfferEndDate(out var end);
        // The end comes as local time; without the conversion the span would be wrong by the
        // offset of the time zone.
        span = isOpen ? end.ToUniversalTime() - Host.Current.Clock.GetUtcNow().UtcDateTime : default;
        return isOpen;
    }

    /// <summary>
    /// Answers false, with a default date, when there are no limitations, before the window has
    /// started and after it has closed.
    /// </summary>
    public bool TryGetTimeLimitedOfferEndDate(out DateTime date)
    {
        var end = Limitations?.WindowEnd(WindowStart);
        date = end ?? default;
        return end is not null;
    }

    /// <summary>
    /// Forgets both dates. A time-limited offer without a start has no open window, so it stays
    /// unusable until its window is started again.
    /// </summary>
    public void DeletePlayerPref()
    {
        if (!IsInitialized || Limitations is null)
            return;
        CooldownStart.DeletePlayerPref();
        WindowStart.DeletePlayerPref();
    }
}
