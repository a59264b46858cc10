/*
 * Gives access to the parts of the nest and controls the opening of the hole. OnCreated hides the
 * hole, and ShowHole then either shows it at full size at once or starts OpenHole to grow it.
 * IsHoleVisible turns true at the end of both paths, whereas the node is active from the start, so
 * the two are not interchangeable.
 */
namespace Broodkeeper.Nest;

/// <summary>The registry through which the rest of the game reaches the nest's buildings.</summary>
public sealed class NestMediator : Behaviour
{
    private const float OpeningSeconds = 2;

    public required EggsPurchasingController EggsController { get; init; }
    public required TowersPurchasingControllers TowersController { get; init; }
    public required WebController WebController { get; init; }
    public required Barn Barn { get; init; }
    public required Toilet Toilet { get; init; }
    public required Hole Hole { get; init; }
    public required Ovipositor Ovipositor { get; init; }

    /// <summary>Holds the hole and all that shows it.</summary>
    public required Node HoleTransform { get; init; }
    public required ParticleEffect HoleParticle { get; init; }

    /// <summary>The hole has opened and takes cocoons.</summary>
    public bool IsHoleVisible { get; private set; }

    public void ShowHole(bool withAnimation)
    {
        HoleTransform.SetActive(true);
        if (withAnimation)
        {
            StartRoutine(OpenHole());
            return;
        }
        // OnCreated left the scale at 0, and no tween raises it on this path.
        HoleTransform.LocalScale = Vector3.One;
        IsHoleVisible = true;
    }

    protected override void OnCreated()
    {
        HoleTransform.LocalScale = Vector3.Zero;
        HoleTransform.SetActive(false);
    }

    private IEnumerator<Wait> OpenHole()
    {
        HoleParticle.Play();
        HoleTransform.TweenScale(1, OpeningSeconds).Ease(Ease.OutSine);
        HoleTransform.ShakePosition(OpeningSeconds, new Vector3(0.05f), randomness: 0).Ease(Ease.OutSine);
        yield return Wait.Seconds(OpeningSeconds);
        HoleParticle.Stop();
        // Leaves a second between stopping the particles and hiding their node, so the hole counts
        // as visible 3 seconds after the opening starts (2 + 1).
        yield return Wait.Seconds(1);
        HoleParticle.Node.SetActive(false);
        IsHoleVisible = true;
    }
}
