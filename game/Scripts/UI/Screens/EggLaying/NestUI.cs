/*
 * Draws one haven's card and runs its timer, while prices, payment and the haven's state stay with
 * the screen. Init clears the card to plain locked or unlocked; SetSpider then brings up the icon,
 * and LayingEgg or SetGrowingEgg starts the countdown for that stage. Both countdowns go through
 * Run and share one field, so starting one ends the other.
 */
namespace Broodkeeper.UI;

/// <summary>The card of one egg haven: its price, or what is being laid or is growing in it.</summary>
public sealed class NestUI : Behaviour
{
    private Tween? _countdown;

    public event Action<NestUI>? OnBuy;

    public required int ID { get; init; }
    public required Button BuyButton { get; init; }
    public required Shortfall Shortfall { get; init; }
    public required IReadOnlyList<PriceUI> Prices { get; init; }
    public required Element NestPart { get; init; }
    public required Element IconPart { get; init; }
    public required Image Background { get; init; }
    public required Image Icon { get; init; }
    public required Image RoundTimer { get; init; }
    public required Element TimerObject { get; init; }
    public required Label TimerText { get; init; }

    public void Init(bool locked)
    {
        // A countdown left from the card's earlier state would otherwise go on writing to it.
        _countdown?.Kill();
        BuyButton.Interactable = locked;
        // Hidden even on a locked card; the screen shows it again only on the haven it offers
        // next.
        SetActiveButton(false);
        NestPart.SetActive(!locked);
        IconPart.SetActive(false);
    }

    public void SetActiveButton(bool value) => BuyButton.SetActive(value);

    public void UpdatePrices(IReadOnlyList<CurrencyPrice> prices)
    {
        PriceUI.Show(Prices, prices);
        Shortfall.Prices = prices;
    }

    public void SetSpider(Sprite? background, Sprite icon)
    {
        IconPart.SetActive(true);
        (Background.Sprite, Icon.Sprite) = (background, icon);
    }

    /// <param name="progress">The share of the laying still to go.</param>
    public void LayingEgg(float layingTime, float progress)
    {
        // Starts from the share still to go, so a screen opened midway continues there: at 0.4 the
        // ring empties from 0.4 to 0 over layingTime.
        RoundTimer.FillAmount = progress;
        TimerObject.SetActive(false);
        Run(RoundTimer.TweenFill(0, layingTime));
    }

    public void SetGrowingEgg(int seconds, HealthHandler eggHealth)
    {
        RoundTimer.FillAmount = 0;
        TimerObject.SetActive(true);
        // Writes the text at once, so that the previous egg's time is not seen before the tween's
        // first step.
        ShowTimeLeft(seconds);
        // Going from seconds to 0 in that many seconds at a linear pace, the value drops by one
        // each second.
        Run(Tween.Value(seconds, 0, seconds, ShowTimeLeft).OnComplete(() => IconPart.SetActive(false)));

        void ShowTimeLeft(float left)
        {
            // The egg can die before its time is up; the next step of the countdown then hides the
            // icon.
            if (eggHealth.IsDead)
                IconPart.SetActive(false);
            else
                TimerText.Text = $"{(int)left}s";
        }
    }

    protected override void OnCreated() => BuyButton.Clicked += () => OnBuy?.Invoke(this);

    /// <summary>
    /// A hidden card keeps no countdown, so its egg has to be set again when the screen is next
    /// shown.
    /// </summary>
    protected override void OnDisabled() => _countdown?.Kill();

    private void Run(Tween countdown)
    {
        _countdown?.Kill();
        _countdown = countdown.Ease(Ease.Linear);
    }
}
