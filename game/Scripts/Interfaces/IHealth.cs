namespace Broodkeeper.Interfaces;

/// <summary>Anything that can be hurt.</summary>
public interface IHealth
{
    Node Node { get; }
    HealthHandler HealthHandler { get; }

    /// <summary>Its width: added to the radius of every range test against it.</summary>
    float DamageRadiusModifier { get; }

    /// <summary>Does nothing to the dead.</summary>
    void GetDamage(int damage);

    /// <summary>Its own reaction to <see cref="HealthHandler.OnDeath"/>.</summary>
    void Death();
}
