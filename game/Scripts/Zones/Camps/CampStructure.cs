namespace Broodkeeper.Zones;

/// <summary>One building of a camp. Destroyed, it drops its rewards and sinks.</summary>
public sealed class CampStructure : Behaviour, IHealth
{
    private const float SunkHeight = -4;
    private const float SinkSeconds = 3;
    private const float RiseSeconds = 0.5f;

    private static readonly Vector3 CavedIn = new(1, 0.6f, 1);

    private Vector3 _startPosition;

    public required HealthHandler HealthHandler { get; init; }
    public required Obstacle Obstacle { get; init; }

    /// <summary>Beside the structure and not on it, so that it stays up while the structure sinks.</summary>
    public required Node GroundFX { get; init; }
    public required List<ProviderSettings> Providers { get; init; }
    public float DamageRadiusModifier { get; init; } = 1;

    private Camp Camp =>
        field ??= Node.GetInParent<Camp>() ?? throw new InvalidOperationException($"{Node} is in no camp.");

    /// <summary>Stands the structure up, whole, where its camp now is.</summary>
    public void Raise()
    {
        HealthHandler.ResetHealth();
        Node.PopIn(RiseSeconds);
        Obstacle.Enabled = true;
    }

    public void GetDamage(int damage) => HealthHandler.ChangeHealth(-damage);

    public void Kill() => GetDamage(HealthHandler.Health);

    public void Death()
    {
        GroundFX.SetActive(true);
        Obstacle.Enabled = false;
        foreach (var provider in Providers)
            provider.GetReward();
        Camp.DisableStructure(this);
        // A hall stands taller than it sinks, so it also caves in.
        Node.KillTweens();
        Node.TweenScale(CavedIn, SinkSeconds).Ease(Ease.InSine);
        Node.TweenLocalY(SunkHeight, SinkSeconds).Ease(Ease.InSine).OnComplete(Hide);
    }

    /// <summary>Drops one heal potion from the rewards for good. Answers whether there was one.</summary>
    public bool RemovePotion()
    {
        var index = Providers.FindIndex(provider => provider.Type == RewardType.HealPotion);
        if (index >= 0)
            Providers.RemoveAt(index);
        return index >= 0;
    }

    protected override void OnCreated()
    {
        _startPosition = Node.LocalPosition;
        HealthHandler.OnDeath += Death;
    }

    protected override void OnStarted() => Camp.OnDeath += RemovePotionProvider;

    protected override void OnDestroyed() => Camp.OnDeath -= RemovePotionProvider;

    private void RemovePotionProvider(Camp fallen)
    {
        if (fallen != Camp && Camp.Variant != CampVariant.Bonus && RemovePotion())
            Camp.RewardPanel.RemovePotionReward();
    }

    private void Hide()
    {
        Node.LocalPosition = _startPosition;
        GroundFX.SetActive(false);
        Node.SetActive(false);
    }
}
