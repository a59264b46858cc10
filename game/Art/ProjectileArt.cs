/*
 * Builds the two projectile meshes once, with their tails towards −z.
 */
namespace Broodkeeper.Art;

/// <summary>What the brood throws. Both fly along +z.</summary>
public static class ProjectileArt
{
    /// <summary>
    /// The two cones meet base to base at z −0.3 with radius 0.3, so neither needs a cap.
    /// </summary>
    public static readonly Mesh Spike = new(b =>
        b.Paint(Color.Hex(0xff5470), 0.3f)
            .Limb(new(0, 0, -0.3f), new(0, 0, -1.3f), 0.3f, 0, capped: false)
            .Paint(Color.Hex(0xfff3d9), 0.3f)
            .Limb(new(0, 0, -0.3f), new(0, 0, 1.1f), 0.3f, 0, capped: false)
    );

    public static readonly Mesh Spit = new(b =>
        b.Paint(Color.Hex(0x58c21f), Color.Hex(0xc8ff4a), 0.7f)
            .Blob(default, 0.34f, sides: 5, bands: 3)
            .Limb(default, new(0, 0, -0.9f), 0.27f, 0, capped: false)
    );
}
