/*
 * Starts the animation and turns at once, but shoots after the delay set by Init, which has to run
 * before Attack.
 */
namespace Broodkeeper.Nest;

/// <summary>The spitter on top of a tower.</summary>
public sealed class TowerSpider(ShooterWrapper wrapper, Animator animator) : Behaviour
{
    private const string AttackTrigger = "Attack";

    private float _damageDelay;

    public void Init(int attackPower, float damageDelay) =>
        (wrapper.AttackPower, _damageDelay) = (attackPower, damageDelay);

    public void Attack(Node target)
    {
        animator.SetTrigger(AttackTrigger);
        Node.Rotation = Quaternion.LookRotation((target.Position - Node.Position).Flat);
        // The position is read when the delay ends, so the shot goes to where the target is by
        // then.
        After(Wait.Seconds(_damageDelay), () => wrapper.Attack(target.Position));
    }
}
