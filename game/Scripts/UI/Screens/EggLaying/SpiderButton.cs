namespace Broodkeeper.UI;

/// <summary>A spider button of the egg-laying screen, which shows only a lock until the player's level allows the kind.</summary>
public sealed class SpiderButton : SpiderUnlockSelection
{
    public required Label Title { get; init; }
    public required Element LockPart { get; init; }
    public required Label UnlockLevel { get; init; }

    public void Init(
        Sprite? background,
        Sprite icon,
        int houses,
        Action click,
        int price,
        bool unlocked,
        bool couldUnlock,
        string unlockText
    )
    {
        Init(background, icon, houses, click, price, unlocked: unlocked || !couldUnlock);
        Icon.SetActive(couldUnlock);
        Houses.SetActive(couldUnlock);
        LockPart.SetActive(!couldUnlock);
        UnlockLevel.Text = unlockText;
    }
}
