namespace Broodkeeper.UI;

/// <summary>One branch of the mutation tree on the evolution screen, with a step for each of its levels.</summary>
public sealed partial class MutationBranchUI
{
    public event Action<MutationBranchUI>? OnSwitchBranch;

    public required int BranchId { get; init; }
    public required Button SwitchButton { get; init; }
    public required Label Name { get; init; }
    public required Image Icon { get; init; }
    public required IReadOnlyList<Level> Levels { get; init; }

    public void SetDefaultData(string? name, Sprite? icon)
    {
        Name.Text = name ?? "";
        Icon.Sprite = icon;
        Icon.SetActive(icon is not null);
    }

    public void Init(MutationContext context)
    {
        foreach (var level in context.LevelContexts.Where(level => context.CurrentLevel >= level.LevelNumber))
            StepOf(level.LevelNumber)?.Unlock(level.Icon);
        Unselect();
        Name.Color = Icon.Color = Color.White;
        SwitchButton.SetActive(false);
        SwitchButton.ClearListeners();
    }

    /// <summary>Answers the step's rectangle, or none when the branch shows no such step.</summary>
    public Element? Select(int levelNumber, float progress)
    {
        var step = StepOf(levelNumber);
        step?.Select(progress);
        return step?.RectTransform;
    }

    public void Unselect()
    {
        foreach (var step in Levels)
            step.UnSelect();
    }

    public void SetSwitchButton(int levelNumber, float progress)
    {
        if (StepOf(levelNumber) is not { } step)
            return;
        step.SetProgress(progress);
        SwitchButton.SetActive(true);
        SwitchButton.Position = step.GetPositionForButton();
        SwitchButton.Clicked += () => OnSwitchBranch?.Invoke(this);
    }

    private Level? StepOf(int levelNumber) => Levels.FirstOrDefault(step => step.LevelNumber == levelNumber);

    /// <summary>How far a branch that the player has played has come.</summary>
    public sealed record MutationContext(
        int Id,
        int CurrentLevel,
        IReadOnlyList<MutationContext.LevelContext> LevelContexts
    )
    {
        public sealed record LevelContext(Sprite Icon, int LevelNumber);
    }
}
