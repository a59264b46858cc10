namespace Broodkeeper.UI;

/// <summary>Shows what an offer will cost: a ticket while the player holds one, otherwise a video.</summary>
public sealed class RVToRVTicketsIconSwitcher(RewardAdsWrapper rewardAdsWrapper, Image imageToUpdate) : Behaviour
{
    private Vector2? _defaultPosition;

    /// <summary>The mark's anchored position as a ticket, if it differs.</summary>
    public Vector2? TicketOverridePosition { get; init; }

    public void UpdateRVIconTexture()
    {
        if (GameManager.Current is not { } game)
            return;
        var hasTickets = game.DidudazRVTickets > 0;
        _defaultPosition ??= imageToUpdate.AnchoredPosition;
        imageToUpdate.KeepAspect = true;
        imageToUpdate.Sprite = hasTickets
            ? rewardAdsWrapper.RVTicketsDidudazIconSprite
            : rewardAdsWrapper.RvVideoIconSprite;
        if (TicketOverridePosition is { } position)
            imageToUpdate.AnchoredPosition = hasTickets ? position : _defaultPosition.Value;
    }

    protected override void OnStarted() => UpdateRVIconTexture();

    protected override void OnEnabled()
    {
        UpdateRVIconTexture();
        GameManager.OnDidudazRVTicketsCountChanged += UpdateRVIconTexture;
    }

    protected override void OnDisabled() => GameManager.OnDidudazRVTicketsCountChanged -= UpdateRVIconTexture;
}
