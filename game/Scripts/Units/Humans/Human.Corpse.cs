namespace Broodkeeper.Units;

public abstract partial class Human
{
    private const float SecondsUntilWrappable = 1;
    private const float CorpseSeconds = 60;
    private const float SinkDelay = 1;
    private const float SinkSeconds = 1;
    private const float LiedownClipSeconds = 1;
    private const float SunkHeight = -1.5f;
    private const float LayDownSeconds = 0.1f;

    /// <summary>The body's place while it is wrapped: on its side, centred on the human's position.</summary>
    private static readonly Vector3 LyingPosition = new(-1, 0.5f, 0);
    private static readonly Quaternion LyingRotation = Quaternion.Euler(0, 0, -90);

    private float _corpseTimer;
    private bool _isWrappingAllowed;
    private bool _isLaidDown;
    private bool _isTurned;

    /// <summary>Raised when the cocoon goes onto a stack, just before the human returns to its pool.</summary>
    public event Action? OnCocoonCreated;

    public Cocoon Cocoon { get; } = parts.Cocoon;
    public WrappingSettings Wrapping { get; } = parts.Settings.Wrapping;

    /// <summary>From its death until it is carried off, cleared away or starts to sink.</summary>
    public bool IsCorpse { get; private set; }

    public bool IsCocoonFilled => Cocoon.IsFilled;

    public void ReturnToPool()
    {
        // A quick wrapping can end before the last skull has fallen.
        Provider.SpillRest();
        Registry.RemoveDeadHuman(this);
    }

    /// <summary>One frame of being wrapped: lie down at the cocoon point, turn to the spider, and fill the cocoon.</summary>
    /// <param name="creationTime">Seconds that a whole cocoon takes.</param>
    /// <param name="startCreationAction">Called in every frame in which the cocoon is worked on.</param>
    public void RotateToSpider(
        Node spiderTransform,
        Vector3 cocoonPoint,
        Stack stack,
        float creationTime,
        Action? startCreationAction = null
    )
    {
        if (!_isWrappingAllowed)
            return;
        if (!_isLaidDown && (!stack.IsFull || !IsCocoonFilled))
            LieDown(cocoonPoint);
        Node.Rotation = Quaternion.RotateTowards(
            Node.Rotation,
            Quaternion.LookRotation((spiderTransform.Position - Node.Position).Flat),
            Wrapping.HorizontalRotationSpeed * Time.DeltaTime
        );
        if (!_isTurned)
            return;
        startCreationAction?.Invoke();
        CreateCocoon(stack, creationTime);
    }

    public void BackOnGround()
    {
        if (!_isLaidDown)
            return;
        _isLaidDown = false;
        Body.KillTweens();
        Body.TweenLocalY(Wrapping.DeathHeight, LayDownSeconds);
    }

    public override void OnDespawn()
    {
        base.OnDespawn();
        ResetCorpse();
    }

    private void BecomeCorpse()
    {
        IsCorpse = true;
        After(Wait.Seconds(SecondsUntilWrappable), AllowCocoon);
        Registry.RemoveHuman(this);
    }

    private void AllowCocoon() => _isWrappingAllowed = true;

    private void ResetCorpse()
    {
        (IsCorpse, _isWrappingAllowed, _isLaidDown, _isTurned, _corpseTimer) = (false, false, false, false, 0);
        Cocoon.ResetCocoon();
        Cocoon.Node.SetActive(false);
    }

    private void AgeCorpse()
    {
        // The tutorial's first corpse has to be there for the quest that wraps it, however long the player takes.
        if (!IsCorpse || IsCocoonFilled || GameManager.Instance.QuestManager.IDPair is [0, 1])
            return;
        if ((_corpseTimer += Time.DeltaTime) < CorpseSeconds)
            return;
        (IsCorpse, _isWrappingAllowed) = (false, false);
        Registry.WithdrawDeadHuman(this);
        Node.TweenY(SunkHeight, SinkSeconds).Delay(SinkDelay).OnComplete(ReturnToPool);
    }

    private void LieDown(Vector3 cocoonPoint)
    {
        Animator.SetTrigger(AnimatorParameters.Liedown);
        After(Wait.Seconds(LiedownClipSeconds), DisableAnimator);
        Cocoon.Node.SetActive(true);
        FixTransformForCocoon();
        Node.TweenPosition(cocoonPoint, LayDownSeconds);
    }

    private void DisableAnimator() => Animator.Enabled = false;

    private void FixTransformForCocoon()
    {
        _isLaidDown = true;
        Body.TweenLocalPosition(LyingPosition, LayDownSeconds);
        Body.TweenLocalRotation(LyingRotation, LayDownSeconds).OnComplete(() => _isTurned = true);
    }

    private void CreateCocoon(Stack stack, float creationTime)
    {
        if (!IsCocoonFilled)
        {
            Wobble();
            Cocoon.FillCocoon(creationTime);
            _corpseTimer = 0;
            return;
        }
        BackOnGround();
        if (stack.IsFull)
            return;
        GameManager.Instance.EventsManager.WrapCocoon();
        OnCocoonCreated?.Invoke();
        stack.Add(Cocoon.Node);
        ReturnToPool();
    }

    private void Wobble()
    {
        if (Time.DeltaTime == 0)
            return;
        var (sin, cos) = Math.SinCos(Time.Now * Wrapping.AnimationSpeed);
        var turn =
            Quaternion.AngleAxis(Wrapping.AnimationAmplitude * (float)cos, Vector3.Forward)
            * Quaternion.AngleAxis(Wrapping.AnimationAmplitude * (float)sin, Vector3.Right);
        var centre = Node.InverseTransformPoint(Cocoon.Node.Position);
        Body.LocalPosition = centre + turn * (Body.LocalPosition - centre);
        Body.LocalRotation = turn * Body.LocalRotation;
    }
}
