/*
 * Models the mutagen generator in two meshes that share an origin: a plinth with its claws, pipe
 * and spill, and the drop that sits among them. As the drop is separate, it can be moved or scaled
 * without the plinth.
 */
namespace Broodkeeper.Art;

/// <summary>The mutagen generator: a great green drop that ripens in a grip of claws.</summary>
public static class GeneratorArt
{
    public static Mesh Plinth { get; } =
        new(b =>
        {
            b.Mottle(0.08f).Paint(NestMotifs.Plum, Palette.Violet);
            b.Lathe(default, [(1.8f, 0), (1.5f, 0.5f), (1.15f, 0.7f), (1.35f, 1.05f), (1.1f, 1.05f)], 8, capped: false);
            b.Paint(Palette.DeepViolet, Palette.Bone);
            // The quarter turn's half puts the four claws on the diagonals, which leaves the front
            // clear.
            b.Group(
                default,
                new(0, 45, 0),
                _ => b.Around(4, (_, _) => b.Claw(new(0, 0.5f, 1.2f), new(0, 1.8f, 1.9f), new(0, 3.2f, 1.25f), 0.42f))
            );
            b.Mottle(0).Paint(Palette.Mutagen, 0.8f).Disc(new(0, 1, 0), 1.15f, 8);
            b.Paint(Palette.DeepViolet, Palette.Violet)
                .Tube(
                    [(new(1, 0.6f, -0.35f), 0.3f), (new(1.8f, 0.85f, -0.6f), 0.24f), (new(2.15f, 0.55f, -0.7f), 0.32f)],
                    5
                );
            b.Paint(Palette.Mutagen, 0.6f)
                .Blob(new(2.7f, 0.04f, -0.9f), new Vector3(0.75f, 0.08f, 0.55f), 7, 2, lumpiness: 0.2f);
        });

    /// <summary>
    /// Tipping it by 28 degrees carries its top backwards, and the shift of -0.45 on z brings it
    /// back over the middle.
    /// </summary>
    public static Mesh Drop { get; } =
        new(b => b.Add(PickupArt.Mutagen, new(0, 0.1f, -0.45f), new(28, 0, 0), scale: 2.1f));
}
