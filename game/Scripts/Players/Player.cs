/*
 * Holds the player's parts together and routes events into its state machine. OnStarted builds the
 * machine, hooks the sensor, health, experience, mutation and upgrade events to it, and starts its
 * routine. Damage comes in through GetDamage, which changes the health and shows the hit, while
 * death arrives separately through the OnDeath event. Until OnStarted has run there is no machine,
 * and members that need it do nothing or report no state.
 */
using Broodkeeper.Players.States;

namespace Broodkeeper.Players;

/// <summary>The spider that the user steers: its parts, and what reaches its state machine from outside.</summary>
public sealed class Player : Behaviour, IHealth
{
    public const string Tag = "Player";

    private static readonly Vector3 DamageTextOffset = new(0, 2, 0);

    private PlayerStateMachine? _machine;

    public bool DebugLog { get; init; } = true;
    public required PlayerModel Model { get; init; }
    public required PlayerUpgrades Upgrades { get; init; }
    public required PlayerServices Services { get; init; }
    public required Body RigidBody { get; init; }
    public required Sensor Sensor { get; init; }

    /// <summary>The visible body, which the states turn.</summary>
    public required Node Body { get; init; }

    public required Animator Animator { get; init; }
    public required PlayerStack Stack { get; init; }

    /// <summary>Where a corpse is held while it is wrapped.</summary>
    public required Node CocoonPoint { get; init; }

    public required PlayerEffects Effects { get; init; }
    public required PlayerExperience Experience { get; init; }
    public required SkinController SkinController { get; init; }
    public required IKLegsAnimator Legs { get; init; }
    public required PlayerHealth PlayerHealth { get; init; }
    public required RadialSlider ActionProgress { get; init; }

    public HealthHandler HealthHandler => PlayerHealth;
    public float DamageRadiusModifier => 1;

    /// <summary>Standing on a pay-in area that it can afford; no corpse is wrapped meanwhile.</summary>
    public bool IsOnPurchasingArea { get; internal set; }

    /// <summary>None until the player has started.</summary>
    public IState? CurrentState => _machine?.State;

    /// <summary>
    /// False before the start as well, since a null state matches neither type.
    /// </summary>
    public bool IsDeadOrRising => CurrentState is DeathState or ResurrectState;

    /// <summary>
    /// Ignored while the player is dead or invincible. Health is checked again after the change
    /// because this very hit may kill; the text, vibration, animation and blood are only for a hit
    /// that is survived.
    /// </summary>
    public void GetDamage(int damage)
    {
        if (PlayerHealth.IsDead || PlayerHealth.IsInvincible)
            return;
        PlayerHealth.ChangeHealth(-damage);
        if (PlayerHealth.IsDead)
            return;

        ShowDamage(damage, Node, Color.Red);
        Services.Vibration.Vibrate();
        Animator.SetTrigger("Hit");
        Effects.Blood.Show();
    }

    /// <summary>
    /// Only switches the state and leaves the health as it is. It is also the handler of OnDeath,
    /// so a death by lost health ends up here.
    /// </summary>
    public void Death() => _machine?.ToDeathState();

    internal static void ShowDamage(int damage, Node victim, Color color) =>
        DamageText.Spawn(color, damage, victim.Position + DamageTextOffset);

    internal void PlaySound(SoundFxType sound) => AudioManager.Instance.PlayFxSound(sound, Node.Position);

    protected override void OnStarted()
    {
        // The machine has to exist before the lines below, since the contacts and several handlers
        // are bound to this instance.
        _machine = new PlayerStateMachine(this);
        var contacts = new PlayerContacts(this, _machine);
        Sensor.Stayed += contacts.Touch;
        Sensor.Exited += contacts.Leave;
        PlayerHealth.OnDeath += Death;
        Experience.OnLevelUp += _machine.ToLevelUpState;
        Experience.OnMutation += _machine.ToMutationState;
        Model.Mutations.OnChangeBranch += ChangeBranch;
        Upgrades.OnUpgradeLevelUp += CelebrateUpgrade;

        StartRoutine(_machine.Execute());
        // The attack state is set up for the current mutation branch only once the machine has
        // left InitState, so this wait relies on the routine started above to move it on.
        After(
            Wait.While(() => _machine.State is InitState),
            () => _machine.InitAttackState(Model.Mutations.CurrentBranch.Id)
        );
    }

    // Only the data assets outlive the player; its own parts go with it.
    protected override void OnDestroyed()
    {
        Model.Mutations.OnChangeBranch -= ChangeBranch;
        Upgrades.OnUpgradeLevelUp -= CelebrateUpgrade;
    }

    /// <summary>
    /// A named method rather than a lambda, so that OnDestroyed can remove the same handler from
    /// the mutations, which outlive the player.
    /// </summary>
    private void ChangeBranch(int id, bool showLevelUpText) => _machine?.ToLevelUpState(id, showLevelUpText);

    /// <summary>
    /// Both waits count from the upgrade, so the effect appears after 0.3 seconds and stays for one
    /// second. It plays for whichever parameter was raised.
    /// </summary>
    private void CelebrateUpgrade(PlayerUpgrade.Parameter parameter, int increase)
    {
        After(Wait.Seconds(0.3f), () => Effects.LevelUp.SetActive(true));
        After(Wait.Seconds(1.3f), () => Effects.LevelUp.SetActive(false));
    }
}
