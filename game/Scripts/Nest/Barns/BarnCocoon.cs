/*
 * Plays the life of one cocoon on screen, while BarnPoint decides when it happens. Show grows a
 * plain model and then swaps it for a jointed body that Update kicks at intervals. Hide swaps that
 * for loose bones, lets them lie, shrinks a plain skeleton and reports back. The four looks share
 * one node, and ShowOnly keeps a single one of them visible.
 */
namespace Broodkeeper.Nest;

/// <summary>The look of one storage place: a cocoon that wriggles, and then a skeleton that crumbles.</summary>
public sealed class BarnCocoon : Behaviour
{
    private const float GrowSeconds = 0.3f;
    private const float RemainsSeconds = 12;

    private bool _isTrembling;
    private float _tremblingTimer;

    public required Node Blood { get; init; }
    public required Node Model { get; init; }
    public required JointedBody Joints { get; init; }
    public required Node Skeleton { get; init; }
    public required JointedBody SkeletonJoints { get; init; }

    /// <summary>Seconds between kicks from within.</summary>
    public required float TremblingTime { get; init; }
    public required float MinTremblingForce { get; init; }
    public required float MaxTremblingForce { get; init; }

    public void Show(Vector3 rotation)
    {
        _isTrembling = true;
        Node.SetActive(true);
        Node.Rotation = Quaternion.Euler(rotation);
        ShowOnly(Model);
        // Starts flat, with no height, so that the tween below raises the cocoon from the ground.
        Model.ResetScale(new Vector3(1, 0, 1));
        Model.TweenScaleY(1, GrowSeconds).Ease(Ease.OutSine).OnComplete(() => ShowOnly(Joints.Node));
    }

    /// <summary>
    /// The callback is what frees the storage place: the bones lie for 12 seconds and shrink for
    /// 0.3, so a new cocoon can be booked after about 12.3.
    /// </summary>
    public void Hide(Action onGone)
    {
        _isTrembling = false;
        ShowOnly(SkeletonJoints.Node);
        Kick(SkeletonJoints, Rng.Cosmetic.OnSphere() * MaxTremblingForce);
        Skeleton.ResetScale(Vector3.One);
        Skeleton
            .TweenScaleY(0, GrowSeconds)
            .Ease(Ease.InSine)
            .Delay(RemainsSeconds)
            .OnStart(() => ShowOnly(Skeleton))
            .OnComplete(onGone)
            .OnComplete(() => Node.SetActive(false));
    }

    public void ShowBlood()
    {
        Blood.Position = Node.Position.Flat + Vector3.Up * Rng.Cosmetic.Range(0f, 2f);
        Blood.Rotation = Quaternion.FromYaw(Rng.Cosmetic.Range(0f, 360f));
        Blood.SetActive(true);
        Tween.After(0.5f, () => Blood.SetActive(false)).Target(Blood);
    }

    protected override void OnCreated() => Node.SetActive(false);

    protected override void Update()
    {
        // The test stops at the flag, so the timer advances only while the cocoon trembles, and it
        // keeps its reading from one cocoon to the next.
        if (!_isTrembling || (_tremblingTimer += Time.DeltaTime) < TremblingTime)
            return;
        _tremblingTimer = 0;
        Kick(Joints, Rng.Cosmetic.InSphere() * Rng.Cosmetic.Range(MinTremblingForce, MaxTremblingForce));
    }

    private static void Kick(JointedBody body, Vector3 impulse) =>
        body.Kick(Rng.Cosmetic.Range(0, body.SegmentCount), impulse);

    private void ShowOnly(Node shown)
    {
        // One pass hides the old look and shows the new one, so callers need not know which look
        // was visible.
        foreach (var look in (ReadOnlySpan<Node>)[Model, Joints.Node, Skeleton, SkeletonJoints.Node])
            look.SetActive(look == shown);
    }
}
