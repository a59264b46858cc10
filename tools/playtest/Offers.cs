/*
 * Handles ad pages and the places in the game that lead to them, all through the hand. The bot
 * calls AnswerAd first in each turn, so a page opened by Take or Browse is dealt with before
 * anything else. Without the ads option, pages are closed and neither the game screen's offers nor
 * cages are pursued.
 */
namespace Broodkeeper.Playtest;

/// <summary>Gets past the ad pages, and when asked to, goes after everything that a video pays for.</summary>
internal sealed class Offers(Options options, Run run, Hand hand, Journal journal)
{
    private const float CageRange = 30;
    private const float ShopInterval = 300;

    private readonly OpenShopButtonWidget _shopButton = All<OpenShopButtonWidget>()[0];
    private readonly List<Node> _cagePools = PoolsOf<Cage>();
    /// <summary>
    /// Browse adds an offer before tapping it, so one that can't be tapped is passed over until the
    /// next shop visit clears the set.
    /// </summary>
    private readonly HashSet<ShopProductView> _tried = [];
    /// <summary>
    /// Starts at zero, so the first visit is due at once.
    /// </summary>
    private double _nextShopVisit;

    /// <summary>False when no ad is on the screen.</summary>
    public bool AnswerAd()
    {
        if (AdPage.Showing is not { } page)
            return false;
        var buttons = page.Tree().OfType<Button>().Where(button => button.IsUsable).ToList();
        var grant = buttons.Find(button => button.Name == AdPage.Grant);

        hand.LetGo();
        run.Wait(0.7f);
        journal.PictureOnce(grant is null ? "Interstitial" : "RewardedVideo");
        // A missing or unreachable grant button makes Tap return false, and the close button is
        // tried instead.
        if (options.Ads && hand.Tap(grant))
            journal.CountVideo();
        else
            hand.Tap(buttons.Find(button => button.Name == AdPage.Close));
        return true;
    }

    /// <summary>False when the game screen offers nothing.</summary>
    public bool Take()
    {
        if (
            !options.Ads
            || PlayScreen is not { IsShown: true, InTransition: false } hud
            || !Manager.RewardAdsWrapper.IsRewardedVideoAdAvailable
        )
            return false;
        if (run.Seconds >= _nextShopVisit && hand.Tap(_shopButton.Node.Tree().OfType<Button>().FirstOrDefault()))
        {
            // Set only after a successful tap, so a covered shop button is tried again next turn.
            _nextShopVisit = run.Seconds + ShopInterval;
            _tried.Clear();
            return true;
        }
        // Stops at the first tap that succeeds, so one call opens at most one offer.
        return hud.AdIcon.IsActive && hand.Tap(hud.AdIcon.Button)
            || hud.HoleAdButton.IsActive && hand.Tap(hud.HoleAdButton.Button)
            || hand.Tap(hud.CageButton.RewardButton);
    }

    /// <summary>Tries each offer once in a visit. False when none is left.</summary>
    public bool Browse(ShopDialog shop) =>
        shop.Node.GetInChildren<ShopProductView>().Any(offer => _tried.Add(offer) && hand.Tap(offer.PurchaseButton));

    public Errand? ToCage()
    {
        var cages = Spawned<Cage>(_cagePools).Where(cage => options.Ads && cage.Timer.IsRunning);
        return Errand.To("open a cage", Nearest(cages.Select(cage => cage.Node), CageRange), 3.5f);
    }
}
