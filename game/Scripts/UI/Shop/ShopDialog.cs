/*
 * Builds a view for each section of the shop in Init, then refreshes those views and the player's
 * three amounts each time the dialog opens. ShowDialog and Hide both close Offers to presses
 * before calling the base, and only the end of showing opens it again. The pause made on opening
 * is undone in Hide, so a new way of closing the dialog must resume the game too. A successful
 * purchase of a listed product hides the dialog.
 */
namespace Broodkeeper.UI;

/// <summary>The shop. It is shown directly rather than stacked, so it pauses and resumes the game itself.</summary>
public sealed class ShopDialog : SimpleDialog
{
    private readonly List<ShopSectionView> _shopSectionsViews = [];

    public required EventsManager EventsManager { get; init; }
    public required PurchasesWrapper PurchasesWrapper { get; init; }
    public required ScrollView ScrollRect { get; init; }
    public required Node SectionContainer { get; init; }

    /// <summary>Around the sections; it takes presses only while the dialog is at rest.</summary>
    public required Group Offers { get; init; }

    public required ShopCounter MeatCounter { get; init; }
    public required ShopCounter MutagenCounter { get; init; }
    public required ShopCounter RvTicketCounter { get; init; }

    public override void ShowDialog(Action? onEnd = null)
    {
        // A call while the dialog is open stops here, without a second pause or refresh, and its
        // onEnd is not called.
        if (Active)
            return;
        Offers.Interactable = false;
        base.ShowDialog(() =>
        {
            Offers.Interactable = true;
            onEnd?.Invoke();
        });
        EventsManager.PauseGame(true);
        Refresh();
    }

    public override void Hide(Action? end = null)
    {
        // When hiding is refused, the game stays paused, the offers keep their state and end is
        // not called.
        if (!CanHide)
            return;
        Offers.Interactable = false;
        base.Hide(end);
        EventsManager.PauseGame(false);
    }

    protected override void Init()
    {
        foreach (var section in PurchasesWrapper.ShopSections)
        {
            var view = section.SectionViewPrefab(SectionContainer);
            view.Init(section);
            _shopSectionsViews.Add(view);
        }
        // OnDestroyed removes the same handler from the same list, so that products do not call a
        // destroyed dialog.
        foreach (var product in PurchasesWrapper.Products)
            product.OnPurchaseSuccess += Purchased;
    }

    protected override void OnDestroyed()
    {
        foreach (var product in PurchasesWrapper.Products)
            product.OnPurchaseSuccess -= Purchased;
    }

    private void Purchased(ProductData product) => Hide();

    private void Refresh()
    {
        // False keeps the cards built in Init and redraws them in place.
        foreach (var view in _shopSectionsViews)
            view.RefreshSection(destroyPreviousState: false);
        var game = GameManager.Instance;
        MeatCounter.SetCounter(game.Meat);
        MutagenCounter.SetCounter(game.Mutagen);
        RvTicketCounter.SetCounter(game.DidudazRVTickets);
        ScrollRect.VerticalPosition = 1;
    }
}
