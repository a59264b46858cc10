/*
 * Builds the stakes and the woven web as separate meshes in one shared space, so that under the
 * same transform the web hangs between the stakes.
 */
namespace Broodkeeper.Art;

/// <summary>A web, and the two crooked stakes it is woven between.</summary>
public static class WebArt
{
    /// <summary>
    /// Equals the height of the stakes' tips, which is written there as a plain 3.8, so change both
    /// together.
    /// </summary>
    public const float Height = 3.8f;

    /// <summary>
    /// Cobweb and blister share this centre. It stays above Woven because static initialisers run
    /// from top to bottom.
    /// </summary>
    private static readonly Vector3 Hub = new(0, 1.8f, 0.5f);

    public static Mesh Stakes { get; } =
        new(b =>
            b.Mottle(0.08f)
                .Mirrored(_ =>
                {
                    b.Paint(NestMotifs.Plum, NestMotifs.Thread);
                    b.Tube(
                        [
                            (new(2, 0, 0), 0.38f),
                            (new(2.3f, 1.3f, 0.3f), 0.26f),
                            (new(2.1f, 2.7f, 0.8f), 0.2f),
                            (new(1.5f, 3.8f, 1.3f), 0),
                        ],
                        capped: false
                    );
                    b.Claw(new(2.25f, 1.5f, 0.35f), new(2.7f, 1.9f, 0.4f), new(2.8f, 2.5f, 0.5f), 0.15f);
                    b.Paint(Palette.Silk, 0.3f).Prism(new(2.24f, 1, 0.25f), 0.34f, 0.32f, 0.3f, 5);
                })
        );

    public static Mesh Woven { get; } =
        new(b =>
        {
            b.Paint(Palette.Silk, 0.7f).Group(Hub, new(-62, 0, 0), _ => b.Cobweb(2.25f, 10, 4, 0.11f));
            b.Blister(Hub, 0.2f);
        });
}
