namespace Broodkeeper.Engine;

/// <summary>One kind of particle in an effect. Pairs are ranges to draw from; distances are the effect node's own.</summary>
public sealed record Emitter(Mesh Mesh, Material Material)
{
    /// <summary>Particles in the burst, or alive at once when looping.</summary>
    public int Count { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>Seconds that each particle lives at most; it may die up to a quarter sooner.</summary>
    public float Life { get; init; } = 0.5f;

    /// <summary>Seconds before the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds over which a burst's particles are born.</summary>
    public float Duration { get; init; }

    public Vector3 Origin { get; init; }

    /// <summary>Level distance of a birthplace from the origin. The particle flies on away from it.</summary>
    public (float Min, float Max) Radius { get; init; }

    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees of flight above level.</summary>
    public (float Min, float Max) Elevation { get; init; } = (90, 90);

    /// <summary>Units a second, added to every particle's flight.</summary>
    public Vector3 Wind { get; init; }

    public float Gravity { get; init; }

    /// <summary>The rate, per second, at which the starting speed dies away.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second about the effect's axis.</summary>
    public float Swirl { get; init; }

    /// <summary>Draws the particle this much closer to the camera, out of the body in which it is born.</summary>
    public float Nearer { get; init; }

    public Attitude Attitude { get; init; }

    /// <summary>Degrees a second about the particle's own centre.</summary>
    public float Spin { get; init; }

    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>Scales the size over a life that runs from 0 to 1.</summary>
    public Curve Growth { get; init; } = new((0, 0.3f), (0.15f, 1), (0.55f, 0.9f), (1, 0));

    /// <summary>Scales the alpha over a life that runs from 0 to 1.</summary>
    public Curve Opacity { get; init; } = new((0, 1));

    public (Color Young, Color Old) Color { get; init; } = (Engine.Color.White, Engine.Color.White);

    /// <summary>No particle's centre gets farther than this from the effect's node.</summary>
    internal float Reach =>
        Origin.Length()
        + Nearer
        + Radius.Max
        + Speed.Max * Travel(Life)
        + (Wind.Length() + MathF.Abs(Gravity) * Life / 2) * Life;

    /// <summary>The distance covered in a time at a starting speed of 1.</summary>
    internal float Travel(float seconds) => Drag == 0 ? seconds : (1 - MathF.Exp(-Drag * seconds)) / Drag;
}
