namespace Broodkeeper.Art;

/// <summary>The humans' spider cage: timber frames with iron bars, on a bed of straw.</summary>
public static class CageArt
{
    /// <summary>From the middle of the cage to a wall.</summary>
    public const float HalfWidth = 2.1f;
    public const float Height = 2.5f;

    private const float Beam = 0.26f;

    public static readonly Mesh Floor = new(b =>
        b.Paint(Palette.Straw)
            .Mottle(0.08f)
            .Taper(default, new(2 * HalfWidth + 0.9f), new(2 * HalfWidth), 0.1f)
            .Paint(Palette.Bone)
            .Limb(new(1.1f, 0.16f, -1.4f), new(1.6f, 0.16f, -0.9f), 0.08f, 0.08f)
            .Paint(Palette.Straw * 1.1f)
            .Around(9, (tuft, i) => tuft.Limb(new(0, 0.08f, 2.2f), new(i % 3 * 0.3f - 0.3f, 0.2f, 3.1f), 0.16f, 0))
    );

    /// <summary>Stands on the x axis and faces +z.</summary>
    public static readonly Mesh Wall = new(b =>
    {
        b.Paint(Palette.Timber).Mottle(0.06f);
        b.Box(new(0, Beam / 2, 0), new(2 * HalfWidth, Beam, Beam))
            .Box(new(0, Height, 0), new(2 * HalfWidth, Beam, Beam));
        b.Paint(Palette.DarkTimber).Box(new(HalfWidth, Height / 2 + 0.15f, 0), new(0.4f, Height + 0.3f, 0.4f));
        b.Paint(Palette.Iron).Cone(new(HalfWidth, Height + 0.3f, 0), 0.24f, 0.45f, sides: 4);
        for (var bar = -2; bar <= 2; bar++)
            b.Limb(new(bar * 0.7f, 0, 0), new(bar * 0.7f, Height, 0), 0.07f, 0.07f);
    });

    /// <summary>Open hoops, so that the captive is seen from above, with a golden lock on top.</summary>
    public static readonly Mesh Roof = new(b =>
        b.Paint(Palette.Iron)
            .Around(
                4,
                (hoop, _) =>
                    hoop.Tube([
                        (new(HalfWidth, Height, HalfWidth), 0.09f),
                        (new(1.2f, Height + 0.8f, 1.2f), 0.09f),
                        (new(0, Height + 1.1f, 0), 0.09f),
                    ])
            )
            .Tube([
                (new(-0.24f, Height + 1.5f, 0), 0.08f),
                (new(-0.18f, Height + 1.95f, 0), 0.08f),
                (new(0.18f, Height + 1.95f, 0), 0.08f),
                (new(0.24f, Height + 1.5f, 0), 0.08f),
            ])
            .Paint(Palette.Gold, glow: 0.25f)
            .Box(new(0, Height + 1.3f, 0), new(0.8f, 0.62f, 0.36f))
            .Paint(Palette.Charcoal)
            .Box(new(0, Height + 1.3f, 0), new(0.12f, 0.3f, 0.4f))
    );
}
