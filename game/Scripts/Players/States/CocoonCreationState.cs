/*
 * Drives the wrapping by calling the corpse every frame until it reports the cocoon created or
 * stops being a corpse. StartCreation gives the feedback, and IsWaitingForRoom tells
 * PlayerStateMachine when planting may interrupt the wait. EndExit clears both flags, as the same
 * state object serves one corpse after another.
 */
namespace Broodkeeper.Players.States;

/// <summary>Wrapping a corpse. With a full stack the player keeps holding the finished cocoon until there is room.</summary>
public sealed class CocoonCreationState(Player player) : PlayerState<Human>(player)
{
    private bool _vibrated;

    /// <summary>The cocoon is finished, and the stack is full.</summary>
    public bool IsWaitingForRoom { get; private set; }

    /// <summary>Halved while the tutorial teaches it.</summary>
    private float WrappingSeconds =>
        Model.GetParameterValue(PlayerUpgrade.Parameter.Cocooning_time)
        / 10f
        * (Game.QuestManager.HasReached(0, 2) ? 1 : 0.5f);

    public override void EndExit()
    {
        Player.Legs.SetActiveIK(true);
        Player.Animator.SetBool("Repair", false);
        UIManager.Instance.HideFullText();
        _vibrated = IsWaitingForRoom = false;
    }

    protected override IEnumerator<Wait> Execute(Human corpse)
    {
        var inProgress = true;
        // One delegate for the whole wrapping; passing the method itself inside the loop would
        // allocate a new one each frame.
        Action startCreation = StartCreation;
        Player.Legs.SetActiveIK(false);
        Player.Animator.SetBool("Repair", true);
        corpse.OnCocoonCreated += CocoonCreated;
        try
        {
            while (inProgress && corpse.IsCorpse)
            {
                WalkOnInput();
                AttackEnemyInReach();
                corpse.RotateToSpider(
                    Player.Body,
                    Player.CocoonPoint.Position,
                    Player.Stack,
                    WrappingSeconds,
                    startCreation
                );
                // Recomputed each frame, so it drops back to false once the stack has room.
                IsWaitingForRoom = corpse.IsCocoonFilled && Player.Stack.IsFull;
                if (corpse.IsCocoonFilled)
                    Player.Animator.SetBool("Repair", false);
                yield return Wait.Frame;
            }
            Request<IdleState>();
        }
        finally
        {
            // Also runs if the iterator is disposed half-way, so that a later event from this
            // corpse does not reach a wrapping that is over.
            corpse.OnCocoonCreated -= CocoonCreated;
        }

        void CocoonCreated()
        {
            inProgress = false;
            corpse.BackOnGround();
        }
    }

    private void StartCreation()
    {
        if (!_vibrated)
        {
            _vibrated = true;
            Services.Vibration.Vibrate();
            Player.PlaySound(SoundFxType.PlayerWrap);
        }
        // Outside the once-only guard, so the notice is shown again at each call while the stack
        // is full.
        if (Player.Stack.IsFull)
            UIManager.Instance.ShowFullText(Player.Body.Position);
    }
}
