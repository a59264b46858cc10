/*
 * Shows a random splash that pops up at a given point, stays, fades out and hands itself back to
 * the pool, with Show resetting what an earlier life left and Dry ending the new one.
 */
namespace Broodkeeper.Projectiles;

/// <summary>A splash of poison that pops onto the ground and dries away.</summary>
public sealed class Blot : PoolableObject
{
    private const float WetSeconds = 5;

    /// <summary>Lies flat by itself.</summary>
    public required SpriteRenderer Picture { get; init; }

    public required IReadOnlyList<Sprite> Sprites { get; init; }

    public void Show(Vector3 position)
    {
        (Picture.Sprite, Picture.Alpha) = (Rng.Cosmetic.Pick(Sprites), 1);
        Node.Position = position;
        Node.Rotation = Quaternion.FromYaw(Rng.Cosmetic.Range(0f, 180f));
        // Starts from nothing, so that the tween to full size makes the pop on a reused blot too.
        Node.LocalScale = Vector3.Zero;
        Node.TweenScale(1, 0.3f).Ease(Ease.OutBack);
        StartRoutine(Dry());
    }

    private IEnumerator<Wait> Dry()
    {
        yield return Wait.Seconds(WetSeconds);
        while (Picture.Alpha > 0)
        {
            // Alpha falls by 1 a second, so the fade takes about one second after the five wet
            // ones.
            Picture.Alpha -= Time.DeltaTime;
            yield return Wait.Frame;
        }
        PoolManager.Instance.ReturnToPool(PoolType.Other, this);
    }
}
