/*
 * Shows the branch choice and holds the game paused until an answer arrives. Execute waits for a
 * moment when it can ask, pauses, and polls _isChosen; OnMutationChoose changes the branch,
 * resumes the game and sets the flag that lets Execute go on.
 */
namespace Broodkeeper.Players.States;

/// <summary>Pauses the game until the user has chosen one of the current branch's two children.</summary>
public sealed class MutationState(Player player) : PlayerState(player)
{
    private bool _isChosen;

    /// <summary>No death is pending, and no dialog or other screen holds the game.</summary>
    private bool CanAsk => !Player.PlayerHealth.IsDead && Time.Scale > 0;

    public override IEnumerator<Wait> Execute()
    {
        ChooseBranchScreen? screen;
        // CanAsk is tested first, so no screen change is tried while it is false; a refused change
        // is tried again next frame.
        while (!CanAsk || (screen = Services.Screens.ChangeScreen<ChooseBranchScreen>()) is null)
            yield return Wait.Frame;

        _isChosen = false;
        Game.PauseGame(true);
        screen.Init(new ChooseBranchScreen.Data([.. Choices()]));
        screen.OnMutationChoose += OnMutationChoose;
        // Real time, since the game is paused here.
        while (!_isChosen)
            yield return Wait.RealSeconds(0.1f);

        screen.OnMutationChoose -= OnMutationChoose;
        Request<IdleState>();
    }

    private IEnumerable<ChooseBranchScreen.Data.MutationData> Choices() =>
        Branch
            .ChildrenIds.Take(2)
            .Select(Model.Mutations.GetBranch)
            .OfType<Branch>()
            .Select(child => new ChooseBranchScreen.Data.MutationData(
                child.Id,
                child.PlayerLevels[0].SpiderIcon ?? child.Icon,
                child.LocalizedBranchName
            ));

    private void OnMutationChoose(int branchId)
    {
        // The handler stays subscribed until the next poll, up to 0.1 seconds later, so a second
        // choice must be ignored.
        if (_isChosen)
            return;
        _isChosen = true;
        Model.Mutations.ChangeBranch(branchId, showLevelUpText: true);
        Game.PauseGame(false);
        Player.Experience.UpdateBarOnLevelUp(Branch.BranchName);
    }
}
