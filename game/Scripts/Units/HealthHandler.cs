namespace Broodkeeper.Units;

/// <summary>Whole-number health with regeneration, a bar on the HUD that follows its unit, and a flash on damage.</summary>
public class HealthHandler : Behaviour
{
    private const float BlinkSeconds = 0.4f;
    private const float HealFXSeconds = 2;
    private const float FollowRate = 5;

    private readonly List<BlinkColorData> _blinkMaterials = [];
    private UIManager? _uiManager;
    private float _healCooldown;
    private float _timeAfterDamage;
    private float _blinkLeft;
    private bool _isSlain;

    /// <summary>Raised once a life, by the change that takes the last of the health.</summary>
    public event Action? OnDeath;

    /// <summary>Raised before the new value is clamped to the maximum.</summary>
    public event Action? OnHealthChanged;

    public enum UpdateMode
    {
        Update,
        LateUpdate,
        FixedUpdate,
    }

    /// <summary>Authored under the node that it is to follow; it moves to the HUD at the start.</summary>
    public required HealthBar Bar { get; init; }
    public bool VisibleWhenFull { get; init; }

    /// <summary>In canvas units.</summary>
    public Vector2 FollowOffset { get; init; } = new(0, 20);
    public UpdateMode FollowMode { get; init; } = UpdateMode.LateUpdate;
    public bool SmoothMovement { get; init; }
    public Node? HealFX { get; init; }

    /// <summary>Health for each tick of regeneration; 0 is none.</summary>
    public int Heal { get; set; }

    /// <summary>Seconds between ticks.</summary>
    public int HealDelay { get; init; }

    /// <summary>Seconds without damage after which each tick is multiplied by the whole part of the modifier.</summary>
    public float HealBoostTime { get; init; } = 15;
    public float HealBoostModifier { get; init; } = 5;

    /// <summary>Flash the materials' emission, and not their base colour.</summary>
    public bool IsEmissionMode { get; init; } = true;
    public IReadOnlyList<MeshRenderer> BlinkMeshes { get; init; } = [];
    public IReadOnlyList<Material> BlinkMaterials { get; set; } = [];
    public Color BlinkColor { get; init; } = Color.White;

    public int Health { get; protected set; }
    public int MaxHealth { get; set; }
    public bool IsDead => Health <= 0;
    public bool IsFull => Health >= MaxHealth;

    private Node FollowTarget
    {
        get => field ?? Node;
        set;
    }

    /// <summary>The one way health changes. The dead are neither hurt nor healed until <see cref="ResetHealth"/>.</summary>
    public virtual void ChangeHealth(int delta)
    {
        if (IsDead)
            return;

        Health += delta;
        OnHealthChanged?.Invoke();
        if (delta < 0)
        {
            _timeAfterDamage = 0;
            Blink(BlinkSeconds);
        }

        _isSlain = IsDead;
        if (IsFull)
            Health = MaxHealth;
        else if (IsDead)
            OnDeath?.Invoke();
    }

    public virtual void ResetHealth() => (Health, _isSlain) = (MaxHealth, false);

    public void SetMaxHealth(int health) => MaxHealth = health;

    public void IncreaseMaxHealth(int increaser) => MaxHealth += increaser;

    public void UpgradeHeal(int increaser) => Heal += increaser;

    public virtual void ToggleHealFX(bool value) => HealFX?.SetActive(value);

    public void ShowFXOneTime() => StartRoutine(FXRoutine());

    /// <summary>Records the materials that flash; call it again when they are swapped.</summary>
    public void BlinkInit()
    {
        Blink(0);
        _blinkMaterials.Clear();
        foreach (var material in BlinkMeshes.Select(mesh => mesh.Material).Concat(BlinkMaterials))
            _blinkMaterials.Add(new BlinkColorData(material, IsEmissionMode ? Color.Black : material.Color));
        Blink(0);
    }

    protected virtual IEnumerator<Wait> FXRoutine()
    {
        HealFX?.SetActive(true);
        try
        {
            yield return Wait.Seconds(HealFXSeconds);
        }
        finally
        {
            HealFX?.SetActive(false);
        }
    }

    protected virtual void Init()
    {
        _uiManager = GameManager.Current?.UIManager;
        _healCooldown = HealDelay;
        // A shot already in the air can kill a unit in the frame of its first spawn, and it must stay dead.
        if (!_isSlain)
            ResetHealth();
        Bar.Name += $" {Node.Name}";
        FollowTarget = Bar.Parent ?? Node;
        _uiManager?.HPContainer.AddChild(Bar);
        (Bar.LocalScale, Bar.LocalRotation) = (Vector3.One, Quaternion.Identity);
        BlinkInit();
    }

    // Alive from the first moment: whatever finds it before it starts must not take it for dead.
    protected override void OnCreated() => ResetHealth();

    protected override void OnStarted() => Init();

    protected override void Update()
    {
        if (Heal > 0)
            Regenerate();
        if (_blinkLeft > 0)
            Blink(MathF.Max(_blinkLeft - Time.DeltaTime, 0));
        ShowBar(UpdateMode.Update);
    }

    protected override void LateUpdate() => ShowBar(UpdateMode.LateUpdate);

    protected override void PhysicsStep() => ShowBar(UpdateMode.FixedUpdate);

    protected override void OnDisabled()
    {
        Bar.SetActive(false);
        if (_blinkLeft > 0)
            Blink(0);
    }

    private void Regenerate()
    {
        _healCooldown -= Time.DeltaTime;
        if (_timeAfterDamage < HealBoostTime)
            _timeAfterDamage += Time.DeltaTime;
        if (_healCooldown > 0)
            return;

        ChangeHealth(Heal * (_timeAfterDamage >= HealBoostTime ? (int)HealBoostModifier : 1));
        _healCooldown = HealDelay;
    }

    private void Blink(float secondsLeft)
    {
        _blinkLeft = secondsLeft;
        var strength = (secondsLeft / BlinkSeconds).GetSqr();
        foreach (var (material, original) in _blinkMaterials)
        {
            var color = Color.Lerp(original, BlinkColor, strength);
            if (IsEmissionMode)
                material.Emission = color;
            else
                material.Color = color;
        }
    }

    private void ShowBar(UpdateMode now)
    {
        if (now != FollowMode || _uiManager is null)
            return;

        var wasShown = Bar.ActiveSelf;
        Bar.SetActive(!IsDead && (VisibleWhenFull || !IsFull));
        if (!Bar.ActiveSelf)
            return;

        (Bar.Max, Bar.Value) = (MaxHealth, Health);
        Bar.FillColor = Health > MaxHealth / 3 ? Color.Green : Color.Red;
        var place = _uiManager.WorldToCanvasPosition(FollowTarget.Position) + FollowOffset;
        Bar.AnchoredPosition =
            SmoothMovement && wasShown
                ? Vector2.Lerp(Bar.AnchoredPosition, place, Maths.Clamp01(Time.DeltaTime * FollowRate))
                : place;
    }

    private readonly record struct BlinkColorData(Material Material, Color OriginalColor);
}
