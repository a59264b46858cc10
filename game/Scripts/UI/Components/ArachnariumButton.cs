namespace Broodkeeper.UI;

/// <summary>The way to the spiders screen. It wears a badge, until it is pressed, when a new kind can be unlocked.</summary>
public sealed class ArachnariumButton : UpgradeButton
{
    public required Node NewObject { private get; init; }
    public required PlayerModel PlayerModel { private get; init; }
    public required ArmyController ArmyController { private get; init; }

    public override void AddListener(Action action)
    {
        base.AddListener(action);
        Button.Clicked += () => NewObject.SetActive(false);
    }

    public override void ToggleVisibility(bool value, bool withAnimation)
    {
        base.ToggleVisibility(value, withAnimation);
        LevelUp();
    }

    protected override void OnStarted() => PlayerModel.OnLevelUp += LevelUp;

    protected override void OnDestroyed() => PlayerModel.OnLevelUp -= LevelUp;

    private void LevelUp()
    {
        if (ArmyController.IsAnySpidersForUnlock())
            NewObject.SetActive(true);
    }
}
