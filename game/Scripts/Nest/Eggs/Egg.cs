namespace Broodkeeper.Nest;

/// <summary>Holds a spider, and its places in the army, while it grows. Humans and fire can break it.</summary>
public sealed class Egg : Behaviour, IHealth, IBurnable
{
    private const float SquashSeconds = 0.2f;
    private const float ShellSeconds = 5;

    private static readonly Color BrokenColor = Color.Hex(0x6f6578);

    private bool _isShaking;
    private int _shownSeconds = -1;

    /// <summary>Raised when the egg is broken, from without or within.</summary>
    public event Action? OnDeath;

    /// <summary>Raised when the empty shell has gone.</summary>
    public new event Action? OnDisabled;

    /// <summary>Raised by the tutorial's egg alone.</summary>
    public event Action<Spider>? OnSpiderBorn;

    public required HealthHandler HealthHandler { get; init; }
    public required StatisticsDataObject Statistics { get; init; }
    public required StructureFire Fire { get; init; }
    public required MeshRenderer BaseMesh { get; init; }
    public required MeshRenderer HatchedMesh { get; init; }
    public required ParticleEffect HatchEffect { get; init; }
    public required TextRenderer TimerText { get; init; }

    /// <summary>Seconds in one of the two swings of the shake before hatching.</summary>
    public float Duration { get; init; } = 1;
    public float Strength { get; init; } = 0.3f;
    public int Vibrato { get; init; } = 7;

    public float DamageRadiusModifier => 1;
    public Node FireParticle => Fire.Particle;
    public bool IsBurning => Fire.IsBurning;

    /// <summary>Planted, and neither hatched nor broken.</summary>
    public bool IsAlive { get; private set; }

    /// <summary>Seconds to the hatching.</summary>
    public float Cooldown { get; private set; }

    /// <summary>Setting a spider books its places in the army.</summary>
    public SpiderModel? TargetSpider
    {
        get;
        set
        {
            field = value;
            if (value is null)
                return;
            (BaseMesh.Mesh, HatchedMesh.Mesh) = (value.BaseEggMesh, value.HatchedEggMesh);
            Game.ArmyController.ChangeSlots(value.RequiredSlots);
        }
    }

    private static GameManager Game => GameManager.Instance;

    /// <summary>In the first block an egg waits for the guide to hatch it.</summary>
    private static bool IsTutorial => Game.QuestManager.IDPair[0] <= 0;

    /// <param name="occupyPlaceInArmy">False when the caller has booked the places already.</param>
    /// <param name="isLaid">False for an egg that was laid before and comes back.</param>
    public void Enable(bool occupyPlaceInArmy, bool isLaid)
    {
        var spider = TargetSpider ?? throw new InvalidOperationException("An egg needs a spider before it is laid.");
        (IsAlive, Cooldown) = (true, spider.HatchingTime);
        HealthHandler.ResetHealth();
        ShowShell(isOpen: false);
        foreach (var shell in (ReadOnlySpan<MeshRenderer>)[BaseMesh, HatchedMesh])
        {
            shell.Material.Color = spider.EggMaterial.Color;
            shell.Node.ResetScale(Vector3.Zero);
            shell.Node.TweenScale(spider.EggScale, 0.4f).Ease(Ease.OutBounce);
        }
        Game.UnitsManager.AddEgg(this, isLaid);
        if (!occupyPlaceInArmy)
            ReleaseSlots();
    }

    /// <summary>Takes the egg out of the game, so that it never hatches.</summary>
    public void Disable()
    {
        IsAlive = _isShaking = false;
        Node.ResetScale(Vector3.One);
        Game.UnitsManager.RemoveEgg(this);
        ReleaseSlots();
    }

    public void SetCooldown(float seconds) => Cooldown = seconds;

    /// <summary>Carries on where another egg of the same spider left off.</summary>
    public void Clone(Egg other)
    {
        Cooldown = other.Cooldown;
        // An egg's health fills when it first starts, which for this one is still to come.
        var wounds = other.HealthHandler.MaxHealth - other.HealthHandler.Health;
        After(Wait.Frame, () => GetDamage(wounds));
        if (other.IsBurning)
            Burning();
    }

    public void GetDamage(int damage) => HealthHandler.ChangeHealth(-damage);

    public void Death()
    {
        if (!IsAlive)
            return;
        Disable();
        OnDeath?.Invoke();
        ShowShell(isOpen: true);
        HatchedMesh.Material.Color = BrokenColor;
        HatchEffect.Play();
        StartRoutine(Sink());
    }

    public void Burning() => Fire.Ignite(this);

    public void StopBurning() => Fire.PutOut();

    protected override void OnCreated() => HealthHandler.OnDeath += Death;

    protected override void Update()
    {
        if (IsAlive && !IsTutorial)
            Cooldown -= Time.DeltaTime;
        UpdateLabel();
        if (!IsAlive || _isShaking || Cooldown > 2 * Duration)
            return;
        _isShaking = true;
        Node.ShakeScale(Duration, Vector3.Up * Strength, Vibrato).Loops(2, LoopMode.Yoyo).OnComplete(Hatch);
    }

    private void UpdateLabel()
    {
        var seconds = IsAlive && Cooldown > 0 && !IsTutorial ? (int)Cooldown : -1;
        if (seconds != _shownSeconds)
            (_shownSeconds, TimerText.Text) = (seconds, seconds < 0 ? "" : $"{seconds}s");
    }

    private void Hatch() =>
        Node.TweenScale(0.5f, SquashSeconds)
            .OnComplete(() =>
            {
                AudioManager.Instance.PlayFxSound(SoundFxType.SpiderSpawn, Node.Position);
                SpawnSpider();
                HealthHandler.ChangeHealth(-HealthHandler.Health);
                HatchedMesh.Material.Color = TargetSpider?.EggMaterial.Color ?? Color.White;
                StopBurning();
                Node.LocalScale = new Vector3(0.5f);
                Node.TweenScale(1, SquashSeconds).Ease(Ease.OutBounce);
            });

    private void SpawnSpider()
    {
        if (TargetSpider is null || Game.UnitsManager.GetChild(TargetSpider.Type) is not { } hatchling)
            return;
        hatchling.Node.Position = Node.Position;
        Statistics.AddSpidersBirths(1);
        if (IsTutorial)
            OnSpiderBorn?.Invoke(hatchling);
    }

    private IEnumerator<Wait> Sink()
    {
        yield return Wait.Seconds(ShellSeconds);
        var start = Node.LocalPosition;
        Node.TweenY(-1.5f, 0.3f)
            .OnComplete(() =>
            {
                Node.LocalPosition = start;
                Node.SetActive(false);
                OnDisabled?.Invoke();
            });
    }

    private void ShowShell(bool isOpen)
    {
        BaseMesh.Node.SetActive(!isOpen);
        HatchedMesh.Node.SetActive(isOpen);
    }

    private void ReleaseSlots() => Game.ArmyController.ChangeSlots(-TargetSpider?.RequiredSlots ?? 0);
}
