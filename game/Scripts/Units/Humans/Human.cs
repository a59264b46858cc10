/*
 * Carries a pooled human from spawn through fighting to becoming a corpse. Update runs Live while
 * it is alive, which looks for an egg, walks, attacks and sets the walking animation, and
 * AgeCorpse once it is dead. PresetUnit splits the behaviour: without a target, a guard goes back
 * to _startPoint while an attacker wanders at random. Death hands over to BecomeCorpse, and
 * OnSpawn undoes what death and poison left behind.
 */
using System.Globalization;

namespace Broodkeeper.Units;

/// <summary>A guard that holds its post, or an attacker that marches on the nest. Its corpse can be wrapped.</summary>
public abstract partial class Human(HumanParts parts) : Unit(parts), IPoisonable, IExperienceProvider
{
    private const float TintSeconds = 0.3f;

    private Vector3 _startPoint;
    private bool _isKilled;

    /// <summary>Placed in the scene or spawned as a guard: it keeps to its start point.</summary>
    public bool PresetUnit { get; set; }
    public HumanType Type { get; set; } = parts.Config.Type;
    public HumanSkinController SkinController { get; } = parts.SkinController;
    public TextRenderer StrengthIndicator { get; } = parts.StrengthIndicator;
    public Poison Poison { get; } = parts.Settings.Poison;
    public Color PoisonedColor { get; } = parts.Settings.PoisonedColor;
    public Node PoisonFX { get; } = parts.PoisonFX;
    public Provider Provider { get; } = parts.Provider;
    public int ExperienceReward { get; private set; } = parts.Config.ExperienceReward;

    public bool IsPoisoned { get; private set; }

    /// <summary>
    /// An attacker is judged by its agent's speed, a guard by distance. The 1 is squared: without a
    /// target, a guard 0.9 from its destination (0.81) idles, and one 1.2 away (1.44) walks.
    /// </summary>
    protected override bool IsMove =>
        !PresetUnit ? Agent.Speed > 0
        : Target is not null ? !ReachedAttackRadius()
        : Node.GetSqrDistance(Agent.Destination) > 1;

    private Material Material => SkinController.Material;

    /// <summary>Prepares the human for a new life as one kind.</summary>
    public void SetConfig(HumanConfig config, bool isPreset)
    {
        (PresetUnit, Type, ExperienceReward) = (isPreset, config.Type, config.ExperienceReward);
        Node.Rotation = Quaternion.FromYaw(Rng.Game.Range(0f, 360f)) * Node.Rotation;
        SkinController.SetSkin(Type);
        StrengthIndicator.Text = config.StrengthIndicator.ToString(CultureInfo.InvariantCulture);
        (Movement, Fight) = (config.MovementSettings, config.FightSettings);
        DamageDelay = config.AnimationSettings.AttackAnimationOffset;
        HealthHandler.SetMaxHealth(config.HealthSettings.Health);
        HealthHandler.ResetHealth();
        HealthHandler.BlinkInit();
    }

    public void SetStartPoint(Vector3 point) => Node.Position = _startPoint = point;

    /// <summary>Kills the human without reward, quest event or sound.</summary>
    public void Kill()
    {
        // Must be set before the damage, because Death reads it to skip the reward, event and
        // sound.
        _isKilled = true;
        GetDamage(HealthHandler.Health);
    }

    public override void Death()
    {
        if (!_isKilled)
        {
            Provider.AddItem(ExperienceReward);
            GameManager.Instance.EventsManager.RaiseActionWithParam(this);
            PlaySound(SoundFxType.HumanDead);
        }
        Animator.SetTrigger(AnimatorParameters.Death);
        (Agent.Enabled, StrengthIndicator.Enabled) = (false, false);
        BecomeCorpse();
    }

    public void Poisoning()
    {
        // A second dose while the first still runs is ignored, so poison neither stacks nor lasts
        // longer.
        if (IsPoisoned || IsDead)
            return;
        IsPoisoned = true;
        PoisonFX.SetActive(true);
        Tint(PoisonedColor);
        StartRoutine(Poison.Run(this));
    }

    public void StopPoisoning()
    {
        IsPoisoned = false;
        PoisonFX.SetActive(false);
        Tint(Color.White);
    }

    public override void OnSpawn()
    {
        base.OnSpawn();
        // A tint still fading from the last life would otherwise overwrite the white set below.
        Tween.Kill(Material);
        PoisonFX.SetActive(false);
        (Material.Color, IsPoisoned, _isKilled) = (Color.White, false, false);
        (Animator.Enabled, StrengthIndicator.Enabled) = (true, true);
        ResetCorpse();
    }

    protected override void OnStarted()
    {
        _startPoint = Node.Position;
        if (!PresetUnit || IsDead)
            return;
        Registry.AddPresetHuman(this);
        StartWalking();
    }

    protected sealed override void Update()
    {
        if (IsDead)
            AgeCorpse();
        else
            Live();
    }

    /// <summary>One frame of a living human.</summary>
    protected virtual void Live()
    {
        // The order matters: FindTarget sets the Target that Attack uses, and both may change the
        // agent's speed, which IsMove reads last.
        FindTarget();
        Attack();
        if (!PresetUnit)
            ReachTimer();
        Animator.SetBool(AnimatorParameters.IsMove, IsMove);
    }

    protected virtual void FindTarget()
    {
        // Chosen afresh each frame, so the target can change during a hit; Hit damages whichever
        // is current after its delay.
        Target = Registry.GetNearestEgg(Node, Fight.DetectionRadius, PresetUnit);
        if (Target is not null)
            MoveToPoint(Target.Node.Position);
        else if (PresetUnit)
            MoveToPoint(_startPoint);
        else
            MoveToRandomPoint(ignoreDistantion: false);
    }

    private void Tint(Color color)
    {
        // Two running tints would both write the colour, so the older one is stopped first.
        Tween.Kill(Material);
        Tween.Value(Material.Color, color, TintSeconds, value => Material.Color = value).Target(Material);
    }
}
