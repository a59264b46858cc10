using Broodkeeper.Players.States;

namespace Broodkeeper.Players;

/// <summary>
/// The player's states. The last request wins, with two exceptions: nothing replaces a pending death, and a level-up
/// or a mutation stays owed until it has been played.
/// </summary>
internal sealed class PlayerStateMachine : StateMachine
{
    private readonly Dictionary<int, AttackState> _attackStates;
    private readonly LevelUpState _levelUp;
    private readonly MutationState _mutation;
    private bool _isMutationOwed;

    public PlayerStateMachine(Player player)
        : base(player.DebugLog)
    {
        _attackStates = new()
        {
            [0] = new AttackState(player),
            [1] = new PoisonAttackState(player),
            [2] = new SpikesAttackState(player),
        };
        (_levelUp, _mutation) = (new LevelUpState(player), new MutationState(player));
        AddStates(
            new IdleState(player),
            new MovementState(player),
            _attackStates[0],
            new PlantingState(player),
            new CocoonCreationState(player),
            new PurchasingState(player),
            new BuildingWebState(player),
            new LongActionState(player),
            _mutation,
            _levelUp,
            new DeathState(player),
            new ResurrectState(player)
        );
        State = new InitState(player);
    }

    /// <summary>These states run to their end; what is owed follows in place of the idle that they end with.</summary>
    private bool MustFinish =>
        State is InitState or DeathState or ResurrectState or MutationState || NextState is DeathState;

    public override void HandleStateBeginExit(object? sender, StateBeginExitEventArgs request)
    {
        var isDeath = request.NextState == typeof(DeathState);
        if (!isDeath && NextState is DeathState or LevelUpState or MutationState)
            return;

        base.HandleStateBeginExit(sender, request);
        if (NextState is IdleState && _levelUp.IsOwed)
            NextState = _levelUp;
        else if (NextState is IdleState && _isMutationOwed)
            NextState = _mutation;
    }

    /// <summary>A finished cocoon never rots, so one that there is no room for must not keep the player from a haven.</summary>
    public void ToPlantingState(HavenWrapper haven)
    {
        if (State is IdleState or CocoonCreationState { IsWaitingForRoom: true })
            Request<PlantingState>(haven);
    }

    public void ToPurchasingState(PurchasingArea area) => RequestIfIdle<PurchasingState>(area);

    public void ToBuildingWebState(FillingZone zone) => RequestIfIdle<BuildingWebState>(zone);

    /// <summary>The action runs once the time is up, or as soon as <paramref name="isDone"/> holds.</summary>
    public void ToLongActionState(float seconds, Action action, Func<bool>? isDone = null)
    {
        if (State is IdleState)
            Request<LongActionState>(isDone is null ? [seconds, action] : [seconds, action, isDone]);
    }

    public void ToDeathState() => Request<DeathState>();

    public void ToLevelUpState() => OweLevelUp(showLevelUpText: true);

    public void ToLevelUpState(int branchId, bool showLevelUpText)
    {
        _isMutationOwed = false;
        InitAttackState(branchId);
        OweLevelUp(showLevelUpText);
    }

    public void ToMutationState()
    {
        _isMutationOwed = true;
        if (!MustFinish && State is not LevelUpState && NextState is not LevelUpState)
            NextState = _mutation;
    }

    public void InitAttackState(int branchId) => States[typeof(AttackState)] = _attackStates[branchId];

    private void OweLevelUp(bool showLevelUpText)
    {
        _levelUp.Owe(showLevelUpText);
        if (MustFinish)
            return;
        if (State == _levelUp)
            _levelUp.Replay();
        NextState = _levelUp;
    }

    private void RequestIfIdle<T>(object subject)
        where T : IState
    {
        if (State is IdleState)
            Request<T>(subject);
    }
}
