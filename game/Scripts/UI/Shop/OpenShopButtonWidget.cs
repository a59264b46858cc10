namespace Broodkeeper.UI;

/// <summary>The game screen's shop button, which appears when the quest line reaches the shop and then stays.</summary>
public sealed class OpenShopButtonWidget : GameScreenWidget
{
    public required DialogsManager DialogsManager { get; init; }
    public required QuestManager QuestManager { get; init; }
    public required PurchasesWrapper PurchasesWrapper { get; init; }

    public void CheckShowOpenStoreButton(int blockIndex, int questIndex)
    {
        if (IsVisible || !PurchasesWrapper.Initialized || !PurchasesWrapper.IsShopAccessible(blockIndex, questIndex))
            return;
        PurchasesWrapper.StartTimeLimitedOffers();
        Show();
    }

    // For its whole life, since a quest may start while the game screen is hidden.
    protected override void OnCreated()
    {
        QuestManager.OnQuestStarted += CheckShowOpenStoreButton;
        PurchasesWrapper.OnInitializeSuccess += CheckCurrentQuest;
    }

    protected override void OnDestroyed() => PurchasesWrapper.OnInitializeSuccess -= CheckCurrentQuest;

    protected override void OnWidgetButtonPressed() => DialogsManager.GetDialog<ShopDialog>()?.ShowDialog();

    private void CheckCurrentQuest()
    {
        if (QuestManager is { IsQuestslineInitalized: true, IDPair: [var block, var quest] })
            CheckShowOpenStoreButton(block, quest);
    }
}
