/*
 * Takes payments for one building and hands it over when nothing is left to pay. PayMeat and
 * PayMutagen both go through SetRemainder, which calls Purchase once both remainders reach zero; a
 * start area reaches Purchase from Open instead. Unlocking is separate: it swaps the locked look
 * for the price once the player's level is high enough, and is tried when the quest line is ready
 * and at each level-up. Two flags make the purchase and the unlocking happen once each.
 */
namespace Broodkeeper.Nest;

/// <summary>A pad on which the player pays for a building, a portion at a time.</summary>
public sealed class PurchasingArea : Behaviour
{
    public const string LOCALIZATION_FIELD_NAME = "UnlockLevel";
    private const float BodyBounceScale = 0.15f;
    private const float BodyBounceDuration = 0.1f;
    private const float SwapSeconds = 0.3f;

    private bool _isUnlocked;
    private bool _isBought;

    public required AreaTerms Terms { get; init; }
    public required PurchaseableObject PurchaseableObject { get; init; }
    public required PlayerModel PlayerModel { get; init; }
    public required Trigger Trigger { get; init; }

    /// <summary>Bounces at each payment.</summary>
    public required Node Body { get; init; }
    public required Node MainState { get; init; }
    public required Node LockedState { get; init; }
    public required TextRenderer MeatText { get; init; }

    /// <summary>None on a pad that asks for no mutagen.</summary>
    public required TextRenderer? MutagenText { get; init; }
    public required TextRenderer LockedText { get; init; }

    public int PaidMeatAmount { get; private set; }
    public int PaidMutagenAmount { get; private set; }
    public int MeatRemainder => Terms.MeatPrice - PaidMeatAmount;
    public int MutagenRemainder => Terms.MutagenPrice - PaidMutagenAmount;
    public bool IsPurchased => MeatRemainder <= 0 && MutagenRemainder <= 0;
    public bool WithMutagen => Terms.MutagenPrice > 0;
    public int UnlockLevel => Terms.UnlockLevel;

    public void PayMeat(int sum) => SetRemainder(MeatRemainder - sum, MutagenRemainder);

    public void PayMutagen(int sum) => SetRemainder(MeatRemainder, MutagenRemainder - sum);

    public void SetRemainder(int meatRemained, int mutagenRemained)
    {
        // The clamp drops any overpayment: with 20 of 100 left, paying 30 asks for a remainder of
        // -10, which becomes 0, so 100 counts as paid.
        PaidMeatAmount = Terms.MeatPrice - Math.Clamp(meatRemained, 0, Terms.MeatPrice);
        PaidMutagenAmount = Terms.MutagenPrice - Math.Clamp(mutagenRemained, 0, Terms.MutagenPrice);
        if (IsPurchased)
            Purchase(withAnimation: true);
        UpdateLabels();
        Body.Bounce(Vector3.One, BodyBounceScale, BodyBounceDuration);
    }

    /// <summary>Builds the object, once however often it is asked.</summary>
    public void Purchase(bool withAnimation)
    {
        if (_isBought)
            return;
        // Set before the building is called, so a call that comes back here during its purchase
        // does nothing. Filling the paid amounts makes IsPurchased true for areas that were given
        // free or restored.
        _isBought = true;
        (PaidMeatAmount, PaidMutagenAmount) = (Terms.MeatPrice, Terms.MutagenPrice);
        PurchaseableObject.Node.SetActive(true);
        // Goes off at once, though the pad itself takes another 0.3 s to shrink away.
        Trigger.Enabled = false;
        PurchaseableObject.Purchase(this, withAnimation);
        // A free or restored building appears with no shrinking pad and raises no event, so
        // listeners hear only of purchases made in play.
        if (!withAnimation)
        {
            Node.SetActive(false);
            return;
        }
        Node.TweenScale(0, SwapSeconds).Ease(Ease.InBack).OnComplete(() => Node.SetActive(false));
        GameManager.Instance.EventsManager.RaiseActionWithParam(PurchaseableObject);
    }

    protected override void OnCreated()
    {
        PurchaseableObject.Node.SetActive(false);
        MainState.SetActive(false);
    }

    protected override void OnStarted()
    {
        PlayerModel.OnLevelUp += Unlock;
        Localization.Current.LocaleChanged += UpdateLabels;
        UpdateLabels();
        // Start areas and unlocking wait for the quest line, at once if it is ready and by a
        // routine if not.
        if (GameManager.Instance.QuestManager.IsQuestslineInitalized)
            Open();
        else
            After(Wait.Until(() => GameManager.Instance.QuestManager.IsQuestslineInitalized), Open);
    }

    protected override void OnDestroyed()
    {
        PlayerModel.OnLevelUp -= Unlock;
        Localization.Current.LocaleChanged -= UpdateLabels;
    }

    private void Open()
    {
        if (Terms.StartArea)
            Purchase(withAnimation: false);
        Unlock();
    }

    private void Unlock()
    {
        // Runs at every level-up, so it must ignore calls that come too early or after the swap.
        if (_isUnlocked || PlayerModel.Level < UnlockLevel)
            return;
        _isUnlocked = true;
        MainState.SetActive(true);
        MainState.LocalScale = Vector3.Zero;
        MainState.TweenScale(1, SwapSeconds).Ease(Ease.OutSine).Delay(SwapSeconds);
        // With no level to wait for, the lock vanishes at once. Otherwise it shrinks for 0.3 s,
        // the same time by which the main state's growth is delayed, so one follows the other.
        if (UnlockLevel == 0)
            LockedState.SetActive(false);
        else
            LockedState.TweenScale(0, SwapSeconds).Ease(Ease.InSine).OnComplete(() => LockedState.SetActive(false));
    }

    private void UpdateLabels()
    {
        MeatText.Text = $"{MeatRemainder}";
        MutagenText?.Text = $"{MutagenRemainder}";
        LockedText.Text = Localization.Current.Format(LOCALIZATION_FIELD_NAME, UnlockLevel);
    }
}
