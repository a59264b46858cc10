namespace Broodkeeper.UI;

/// <summary>The way to the upgrades dialog. It changes colour while it hints.</summary>
public sealed class PlayerUpgradeButton : UpgradeButton
{
    public required Sprite BackgroundSprite { private get; init; }
    public required Sprite UpgradeBackgroundSprite { private get; init; }

    public override void Bounce()
    {
        base.Bounce();
        if (IsHinting)
            Button.Sprite = UpgradeBackgroundSprite;
    }

    public override void ResetBounce()
    {
        Button.Sprite = BackgroundSprite;
        base.ResetBounce();
    }
}
