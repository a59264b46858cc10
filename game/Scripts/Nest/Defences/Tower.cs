/*
 * Moves a tower between a working and a crashed state. Purchase and Enable both end in StartWork,
 * which refills the health, sets IsActive and registers the tower with the units manager. Disable
 * undoes the last two when the health runs out. Update looks for targets only while IsActive
 * holds, and leaves the shot itself to the spider.
 */
namespace Broodkeeper.Nest;

/// <summary>A perch from which a spider spits at the nearest enemy. It crashes when beaten, until the player repairs it.</summary>
public sealed class Tower : PurchaseableObject, IHealth, IBurnable
{
    private bool _canAttack;
    /// <summary>
    /// Seconds until a shot is ready, counted down only while _canAttack is false. Both fields
    /// start at their defaults, so the first active frame readies a shot.
    /// </summary>
    private float _attackCooldown;

    public required HealthHandler HealthHandler { get; init; }
    public required StructureFire Fire { get; init; }
    public required AnalyticsWrapper AnalyticsWrapper { get; init; }
    public required TowerSpider Spider { get; init; }
    public required Node ActiveState { get; init; }
    public required Node CrashedState { get; init; }
    public required int AttackPower { get; init; }

    /// <summary>Seconds between shots.</summary>
    public required float AttackDelay { get; init; }
    public required float AttackRadius { get; init; }

    /// <summary>Seconds from the start of the attack's animation to the shot.</summary>
    public float DamageDelay { get; init; } = 0.25f;

    /// <summary>Seconds that the player stands at the wreck to repair it.</summary>
    public required float RepairTime { get; init; }

    public float DamageRadiusModifier => 1;
    public Node FireParticle => Fire.Particle;
    public bool IsBurning => Fire.IsBurning;

    public override void Purchase(PurchasingArea area, bool withAnimation)
    {
        base.Purchase(area, withAnimation);
        ReportPurchase(AnalyticsWrapper, nameof(Tower), withAnimation);
        // Without animation there is no Swap to hide the wreck, so it is hidden here for both
        // paths.
        CrashedState.SetActive(false);
        if (withAnimation)
            Enable();
        else
            StartWork();
        Game.NestMediator.TowersController.UnlockNextArea(area);
    }

    public void Enable()
    {
        Swap(CrashedState, ActiveState, withSound: true);
        StartWork();
    }

    public override void Disable()
    {
        IsActive = false;
        Game.UnitsManager.RemoveNestStructure(this);
        Swap(ActiveState, CrashedState, withSound: false);
    }

    public void GetDamage(int damage) => HealthHandler.ChangeHealth(-damage);

    public void Death() => Disable();

    public void Burning() => Fire.Ignite(this);

    public void StopBurning() => Fire.PutOut();

    protected override void OnCreated()
    {
        Spider.Init(AttackPower, DamageDelay);
        // GetDamage only lowers the health; this subscription is what leads from there to the
        // crash.
        HealthHandler.OnDeath += Death;
    }

    protected override void Update()
    {
        if (!IsActive)
            return;
        // A ready shot is kept until a target comes within range. With a delay of 2 and frames of
        // 0.5 seconds, the fourth frame after a shot brings the cooldown to 0 and may fire again.
        if (!_canAttack && (_attackCooldown -= Time.DeltaTime) <= 0)
            (_canAttack, _attackCooldown) = (true, AttackDelay);
        if (
            _canAttack
            && Game.UnitsManager.GetNearestTarget(Node, Fraction.Human, AttackRadius, withRadius: true) is { } target
        )
        {
            _canAttack = false;
            Spider.Attack(target.Node);
        }
    }

    private void StartWork()
    {
        HealthHandler.ResetHealth();
        IsActive = true;
        Game.UnitsManager.AddNestStructure(this);
    }

    private void Swap(Node leaving, Node coming, bool withSound)
    {
        // Stops tweens still running on the leaving node, so that they don't work against the
        // shrinking.
        leaving.KillTweens();
        leaving.TweenScale(0, PopSeconds).Ease(Ease.InBack).OnComplete(() => leaving.SetActive(false));
        ShowWithAnimation(coming, withSound);
    }
}
