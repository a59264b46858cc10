namespace Broodkeeper.Players;

/// <summary>Health with what only the player has: warnings when it runs low, a spell of safety, and the heal potion.</summary>
public sealed class PlayerHealth : HealthHandler
{
    private const float GlowSeconds = 0.3f;
    private const float PotionDelay = 0.5f;
    private const int DeveloperDamage = 5;

    private bool _isGlowing;

    public required Node StreamHealFX { get; init; }
    public required Node RadialHealFX { get; init; }

    /// <summary>The red edge of the screen, which pulses at a third of the health and below.</summary>
    public required Image Glow { get; init; }

    public required PlayerUpgrades PlayerUpgrades { get; init; }
    public required GameScreen GameScreen { get; init; }

    /// <summary>Units within which the potion also heals the army.</summary>
    public required float HealRadius { get; init; }

    /// <summary>Real seconds.</summary>
    public float InvincibleDuration { get; init; } = 5;

    public bool IsInvincible { get; private set; }

    public override void ChangeHealth(int delta)
    {
        base.ChangeHealth(delta);
        if (delta < 0 && Health <= MaxHealth / 2)
            GameScreen.ShowDamageOverlay();
        ShowDanger();
    }

    /// <summary>A revival fills the health without going through <see cref="ChangeHealth"/>, so the low-health warnings go here.</summary>
    public override void ResetHealth()
    {
        base.ResetHealth();
        if (_isGlowing)
            ShowDanger();
    }

    /// <summary>Raises no event and shows no reaction.</summary>
    public void SetHealth(int health) => Health = health;

    public void SetInvincible()
    {
        IsInvincible = true;
        After(Wait.RealSeconds(InvincibleDuration), () => IsInvincible = false);
    }

    /// <summary>Drinks a potion, which fills the health of the player and of the army around it.</summary>
    public void MassiveHeal() => StartRoutine(MassiveHealRoutine());

    public override void ToggleHealFX(bool value) => StreamHealFX.SetActive(value);

    protected override IEnumerator<Wait> FXRoutine()
    {
        RadialHealFX.SetActive(true);
        yield return Wait.For(base.FXRoutine());
        RadialHealFX.SetActive(false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        PlayerUpgrades.OnUpgradeLevelUp += ApplyUpgrade;
    }

    protected override void Update()
    {
        base.Update();
        if (Host.Current.Options.IsDeveloper && Input.Current.WasKeyPressed(Key.Keypad0))
            ChangeHealth(-DeveloperDamage);
    }

    protected override void OnDestroyed() => PlayerUpgrades.OnUpgradeLevelUp -= ApplyUpgrade;

    private void ApplyUpgrade(PlayerUpgrade.Parameter parameter, int increaseValue)
    {
        if (parameter == PlayerUpgrade.Parameter.Regeneration)
            UpgradeHeal(increaseValue);
        if (parameter != PlayerUpgrade.Parameter.Health)
            return;
        IncreaseMaxHealth(increaseValue);
        ChangeHealth(increaseValue);
    }

    private void ShowDanger()
    {
        var isLow = Health <= MaxHealth / 3;
        Bar.BackColor = isLow ? Color.Red : Color.Green;
        if (isLow == _isGlowing)
            return;

        _isGlowing = isLow;
        Glow.KillTweens();
        if (isLow)
        {
            Glow.SetActive(true);
            Glow.Alpha = 0;
            Glow.TweenAlpha(1, GlowSeconds).Ease(Ease.InOutSine).Loops(Tween.Forever, LoopMode.Yoyo);
        }
        else
            Glow.TweenAlpha(0, GlowSeconds).Ease(Ease.OutSine).OnComplete(() => Glow.SetActive(false));
    }

    private IEnumerator<Wait> MassiveHealRoutine()
    {
        GameManager.Instance.ChangeHealPotionsCount(-1);
        var spiders = GameManager.Instance.UnitsManager.FindAllSpidersInRadius(HealRadius);
        ShowFXOneTime();
        AudioManager.Instance.PlayFxSound(SoundFxType.PotionDrink, Node.Position);
        yield return Wait.Seconds(PotionDelay);

        ChangeHealth(MaxHealth - Health);
        foreach (var health in spiders.Select(spider => spider.HealthHandler).Where(health => !health.IsDead))
        {
            health.ChangeHealth(health.MaxHealth - health.Health);
            health.ShowFXOneTime();
        }
    }
}
