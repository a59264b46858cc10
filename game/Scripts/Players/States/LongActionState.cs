namespace Broodkeeper.Players.States;

/// <summary>Standing by while the ring fills, then doing something. Broken off, it does nothing.</summary>
public sealed class LongActionState(Player player) : PlayerState(player), IStateWithParams
{
    private float _cooldown;
    private Action? _action;

    public void SetArgs(object[] args)
    {
        if (args is [float seconds, Action action])
            (_cooldown, _action) = (seconds, action);
    }

    public override IEnumerator<Wait> Execute()
    {
        ShowRing();
        for (var timer = 0f; timer < _cooldown; timer += Time.DeltaTime)
        {
            Player.ActionProgress.SetValue(timer / _cooldown);
            WalkOnInput();
            if (Services.Screens.CurrentScreen is OvipositorScreen)
                break;
            AttackEnemyInReach();
            yield return Wait.Frame;
        }
        _action?.Invoke();
        Request<IdleState>();
    }

    public override void EndExit() => Player.ActionProgress.Hide();
}
