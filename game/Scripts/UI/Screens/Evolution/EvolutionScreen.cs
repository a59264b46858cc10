/*
 * Repaints the mutation tree from PlayerMutations each time the screen is shown. Rows are matched
 * to branches by BranchId in RowOf, and a branch without a row is skipped. A click on a row's
 * switch button comes back through OnSwitchBranch to SwitchBranch, which changes the branch, hides
 * the screen and resumes the game.
 */
namespace Broodkeeper.UI;

/// <summary>The mutation tree, with the player's place in it and the switch to a sibling branch.</summary>
public sealed class EvolutionScreen : GateScreen
{
    private const string LOCALIZATION_FIELD_NAME = "Player_Level";

    public required PlayerModel PlayerModel { get; init; }
    public required PlayerMutations Mutations { get; init; }
    public required Label LevelText { get; init; }
    public required Label MutationName { get; init; }
    public required Label MutationDescription { get; init; }
    public required Image Portrait { get; init; }
    public required ScrollView ScrollRect { get; init; }
    public required IReadOnlyList<MutationBranchUI> MutationBranches { get; init; }

    public override void Show(Action? onEnd = null)
    {
        base.Show(onEnd);
        var branch = Mutations.CurrentBranch;
        LevelText.Localized(LOCALIZATION_FIELD_NAME, PlayerModel.Level);
        MutationName.Text = branch.LocalizedBranchName;
        MutationDescription.Text = branch.LocalizedBranchDescription;
        Portrait.Sprite = branch.GetSpiderIcon() ?? branch.Icon;

        // The order matters: defaults fill all rows, then Init overwrites those of saved branches
        // and also clears their selection, switch button and listeners. Selecting the current step
        // or preparing the switch any earlier would be undone.
        foreach (var row in MutationBranches)
        {
            var (name, icon) = Mutations.GetBranchDefaultData(row.BranchId);
            row.SetDefaultData(name, icon);
        }
        foreach (var context in Mutations.GetAllSavedBranchesData())
            RowOf(context.Id)?.Init(context);

        // The share of the current level already earned: from 100 to 300, an experience of 150
        // gives 0.25.
        var progress = Maths.InverseLerp(Mutations.MinLevelExperience, branch.MaxLevelExperience, branch.Experience);
        // No step means the row or level is not on display, and the scroll position is left as it
        // is.
        if (RowOf(branch.Id)?.Select(branch.Level, progress) is { } step)
            ScrollRect.ScrollToCenterHorizontal(step);
        PrepareForSwitchBranch();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        foreach (var row in MutationBranches)
            row.OnSwitchBranch += SwitchBranch;
        ScreenManager.RegisterScreen(this, false);
    }

    private MutationBranchUI? RowOf(int branchId) => MutationBranches.FirstOrDefault(row => row.BranchId == branchId);

    private void PrepareForSwitchBranch()
    {
        var (id, level, progress) = Mutations.GetAvailableBranchForSwitch();
        RowOf(id)?.SetSwitchButton(level, progress);
    }

    /// <summary>The screen stays current, though hidden, until the player's level-up brings the game screen back.</summary>
    private void SwitchBranch(MutationBranchUI row)
    {
        Mutations.ChangeBranch(row.BranchId, showLevelUpText: false);
        // Hidden before the resume, because a shown screen other than the game screen holds the
        // pause.
        Hide();
        GameManager.Instance.PauseGame(false);
    }
}
