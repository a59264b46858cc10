namespace Broodkeeper.Players.States;

/// <summary>Pauses the game until the user has chosen one of the current branch's two children.</summary>
public sealed class MutationState(Player player) : PlayerState(player)
{
    private bool _isChosen;

    /// <summary>No dialog or other screen holds the game, and the screen would not refuse to be changed.</summary>
    private bool CanAsk => Time.Scale > 0 && Services.Screens.CurrentScreen is { InTransition: false };

    public override IEnumerator<Wait> Execute()
    {
        while (!CanAsk)
            yield return Wait.Frame;
        if (Player.PlayerHealth.IsDead || Services.Screens.ChangeScreen<ChooseBranchScreen>() is not { } screen)
        {
            Request<IdleState>();
            yield break;
        }

        _isChosen = false;
        Game.PauseGame(true);
        screen.Init(new ChooseBranchScreen.Data([.. Choices()]));
        screen.OnMutationChoose += OnMutationChoose;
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
        if (_isChosen)
            return;
        _isChosen = true;
        Model.Mutations.ChangeBranch(branchId, showLevelUpText: true);
        Game.PauseGame(false);
        Player.Experience.UpdateBarOnLevelUp(Branch.BranchName);
    }
}
