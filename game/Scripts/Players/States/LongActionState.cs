namespace Broodkeeper.Players.States;

/// <summary>
/// Standing by while the ring fills, then doing something. Broken off, it does nothing; an action that
/// needs no more waiting, such as opening a screen that is already open, runs at once.
/// </summary>
public sealed class LongActionState(Player player) : PlayerState(player), IStateWithParams
{
    private float _cooldown;
    private Action? _action;
    private Func<bool>? _isDone;

    public void SetArgs(object[] args)
    {
        switch (args)
        {
            case [float seconds, Action action]:
                (_cooldown, _action, _isDone) = (seconds, action, null);
                break;
            case [float seconds, Action action, Func<bool> isDone]:
                (_cooldown, _action, _isDone) = (seconds, action, isDone);
                break;
        }
    }

    public override IEnumerator<Wait> Execute()
    {
        ShowRing();
        for (var timer = 0f; timer < _cooldown; timer += Time.DeltaTime)
        {
            Player.ActionProgress.SetValue(timer / _cooldown);
            WalkOnInput();
            if (_isDone?.Invoke() == true)
                break;
            AttackEnemyInReach();
            yield return Wait.Frame;
        }
        _action?.Invoke();
        Request<IdleState>();
    }

    public override void EndExit() => Player.ActionProgress.Hide();
}
