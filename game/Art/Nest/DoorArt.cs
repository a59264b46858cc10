/*
 * Models the burrow and its door as two meshes, so that the door can turn on its own. Burrow is
 * built round the threshold, while Leaf is built round its hinge and fits the mouth when placed at
 * Hinge. DoorRadius ties the mouth, the hinge and the leaf together.
 */
namespace Broodkeeper.Art;

/// <summary>The burrow that the player lives in: a spider's head, whose mouth is the door. The threshold is the origin.</summary>
public static class DoorArt
{
    private const float DoorRadius = 1.3f;

    /// <summary>The head's girth and height, round its middle.</summary>
    public const float HeadRadius = 2.2f;
    /// <summary>
    /// The top of Burrow's head blob, whose middle at 0.9 plus reach of 2.9 makes 3.8. Keep the two
    /// in step.
    /// </summary>
    public const float HeadHeight = 3.8f;

    /// <summary>
    /// The left edge of the mouth. Leaf's middle lies DoorRadius along +x from here, so a closed
    /// door is centred on x = 0.
    /// </summary>
    public static Vector3 Hinge { get; } = new(-DoorRadius, 0, -0.25f);

    public static Mesh Burrow { get; } =
        new(b =>
        {
            b.Mottle(0.07f).Paint(Palette.DeepViolet, Palette.Silk * 0.95f);
            b.Blob(new(0, 0.9f, 2.3f), new(2.4f, 2.9f, 2.3f), 9, 7, lumpiness: 0.04f);
            b.Paint(NestMotifs.Night, Palette.DeepViolet);
            b.Lathe(
                new(0, DoorRadius, 1.4f),
                [(1.8f, 0), (1.8f, 1.3f), (1.55f, 1.6f), (DoorRadius, 1.55f)],
                10,
                new(-90, 0, 0),
                capped: false
            );
            // A dark backdrop just behind the closed leaf. It is wider than the mouth, so the
            // collar hides its edge.
            b.Mottle(0).Paint(NestMotifs.Night).Disc(new(0, DoorRadius, -0.1f), 1.4f, 10, new(-90, 0, 0));
            b.Paint(Palette.Silk, 0.3f).Group(new(0, 0.07f, -0.9f), default, _ => b.Cobweb(1.7f, 7, 2, 0.09f));
            b.Mirrored(_ =>
            {
                b.Eye(new(0.62f, 3.25f, 0.85f), 0.48f, new(35, -12, 0));
                b.Eye(new(1.52f, 2.82f, 1.15f), 0.28f, new(30, -40, 0));
                b.Paint(Palette.Bone, 0.2f)
                    .Claw(new(1.5f, 2.3f, 0), new(1.9f, 1.4f, -0.7f), new(1.6f, 0.2f, -0.95f), 0.4f);
                for (var leg = 0; leg < 3; leg++)
                {
                    // Splay fans the legs out: the front knee moves 0.7 forwards, the middle one
                    // stays level with its root and the last moves 0.7 back.
                    var (z, splay) = (1.4f + leg * 0.9f, (leg - 1) * 0.7f);
                    var knee = new Vector3(2.9f, 2.7f - leg * 0.2f, z + splay);
                    b.Paint(Palette.DeepViolet, Palette.Violet).Limb(new(1.7f, 1.5f, z), knee, 0.36f, 0.28f);
                    b.Paint(NestMotifs.Night, Palette.Violet).Limb(knee, new(3.4f, 0, z + splay * 1.6f), 0.3f, 0.05f);
                    b.Paint(NestMotifs.Thread).Blob(knee, 0.36f, 5, 3);
                }
            });
        });

    /// <summary>Reaches along +x from its hinge.</summary>
    public static Mesh Leaf { get; } =
        new(b =>
            b.Group(
                new(DoorRadius, DoorRadius, 0.1f),
                new(-90, 0, 0),
                _ =>
                {
                    b.Paint(NestMotifs.Flesh).Prism(default, 1.35f, 1.25f, 0.22f, 10);
                    b.Paint(Palette.Silk, 0.4f).Group(new(0, 0.25f, 0), default, _ => b.Cobweb(1.2f, 8, 2, 0.1f));
                    // The same web turned over, just under the leaf's inner face, for when the
                    // door stands open.
                    b.Group(new(0, -0.03f, 0), new(180, 0, 0), _ => b.Cobweb(1.2f, 8, 2, 0.1f));
                    b.Paint(Palette.Gold, 0.3f).Blob(new(0.8f, 0.35f, 0), 0.2f, 5, 3);
                }
            )
        );
}
