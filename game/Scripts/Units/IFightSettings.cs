namespace Broodkeeper.Units;

/// <summary>The ranges and the timing of a spider's or a scorpion's attack.</summary>
public interface IFightSettings
{
    /// <summary>How far it looks for a target, and how far it chases one.</summary>
    float DetectingRadius { get; }

    float AttackRadius { get; }

    /// <summary>Seconds from one blow to the next swing.</summary>
    float AttackCooldown { get; }

    /// <summary>Seconds from the swing to the blow.</summary>
    float DamageOffset { get; }
}
