/*
 * Eases _factor towards a random target, redrawn about every 0.1 seconds, and applies it to the
 * scale captured at creation, so the changes do not pile up.
 */
namespace Broodkeeper.Decor;

/// <summary>Makes a fire's light flicker by wavering its scale.</summary>
public sealed class FlameLight : Behaviour
{
    private const float TARGET_TIME = 0.1f;
    private const float Eagerness = 5;

    private Vector3 _startScale;
    private float _factor = 1;
    private float _target = 1.1f;
    private float _sinceTarget;

    protected override void OnCreated() => _startScale = Node.LocalScale;

    protected override void Update()
    {
        // At 0.02 seconds a frame this closes 0.02 * 5 = a tenth of the remaining gap.
        _factor = Maths.Lerp(_factor, _target, Time.DeltaTime * Eagerness);
        Node.LocalScale = _startScale * _factor;
        _sinceTarget += Time.DeltaTime;
        if (_sinceTarget >= TARGET_TIME)
            (_sinceTarget, _target) = (0, Rng.Cosmetic.Range(0.8f, 1.2f));
    }
}
