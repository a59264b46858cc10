namespace Broodkeeper.Cages;

/// <summary>A captive, who throws one of its two panics every so often.</summary>
public sealed class CagedSpider(SpiderType type, Animator animator, float animationInterval) : Behaviour
{
    private readonly Timer _animationTimer = new(animationInterval);

    public SpiderType Type => type;

    protected override void OnCreated() => _animationTimer.OnElapsed += Panic;

    protected override void Update() => _animationTimer.Update(withReset: true);

    private void Panic()
    {
        animator.SetInteger("PanicType", Rng.Cosmetic.Range(1, 3));
        animator.SetTrigger("PanicTrigger");
    }
}
