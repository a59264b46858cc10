namespace Broodkeeper.UI;

/// <summary>The potion buttons. The heal potion's stays hidden until the first is found or the quests have passed it.</summary>
public sealed class Potions : Singleton<Potions>
{
    private const int FirstBlockWithPotions = 2;

    public required Potion[] All { private get; init; }

    public Potion? this[PotionType type] => All.FirstOrDefault(potion => potion.Type == type);

    protected override void OnStarted()
    {
        HealPotionItem.OnPickedUp += ShowHealPotions;
        var quests = GameManager.Instance.QuestManager;
        After(
            Wait.Until(() => quests.IsQuestslineInitalized),
            () =>
                this[PotionType.Heal]
                    ?.Node.SetActive(quests.IDPair[0] >= FirstBlockWithPotions || GameManager.Instance.HealPotions > 0)
        );
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        HealPotionItem.OnPickedUp -= ShowHealPotions;
    }

    private void ShowHealPotions() => this[PotionType.Heal]?.Node.PopIn(0.3f);
}
