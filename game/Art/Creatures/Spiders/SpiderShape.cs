namespace Broodkeeper.Art;

/// <summary>
/// The parts of an eight-legged creature. All are modelled about 2.4 across, so that they can share clips, with the
/// thorax's centre as the origin.
/// </summary>
public sealed record SpiderShape
{
    /// <summary>How many times larger than modelled it is drawn.</summary>
    public float Size { get; init; } = 1;

    /// <summary>The thorax's height above the ground.</summary>
    public float Ride { get; init; } = 0.45f;

    public float Height { get; init; } = 1.3f;

    /// <summary>Where a load rides, measured from the ground.</summary>
    public Vector3 Saddle { get; init; } = new(0, 0.95f, -0.35f);

    public required Mesh Thorax { get; init; }

    /// <summary>A chain from the thorax backwards: a spider's abdomen, or the joints of a scorpion's tail.</summary>
    public required IReadOnlyList<BodyPart> Tail { get; init; }

    /// <summary>The right fang or claw; the left is its mirror image. </summary>
    public required BodyPart Jaw { get; init; }

    public required SpiderLegs Legs { get; init; }

    /// <summary>True of a spider and false of a scorpion.</summary>
    public bool HasAbdomen => Tail.Count == 1;
}
