/*
 * Builds meshes from recipes and checks them by arithmetic on their vertices: the volume for
 * solids, the normals for shapes that lie on the ground.
 */
namespace Broodkeeper.Engine.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Vector2[] Elbow = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// The volumes are worked out by hand. The four-sided cone stands on a square with a diagonal
    /// of 2, so 2 * 3 / 3 = 2; the slanting limb is 5 long with a section of 2, so 10; the elbow
    /// covers 3 and is 2 thick, so 6.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Recipe, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(new(3, 1, 2), new(1, 2, 3), new(20, 30, 40)), 6),
        ["gable"] = (b => b.Taper(new(1, 1, 1), new(2, 4), new(0, 4), 3), 12),
        ["cone"] = (b => b.Cone(new(0, 5, 0), 1, 3, sides: 4), 2),
        ["blob"] = (b => b.Blob(new(2, 0, 0), 1, sides: 4, bands: 2), 4 / 3f),
        ["slanting limb"] = (b => b.Limb(new(1, 1, 1), new(4, 1, 5), 1, 1), 10),
        ["hanging limb"] = (b => b.Limb(new(0, 3, 0), new(0, 1, 0), 1, 1), 4),
        ["concave plate"] = (b => b.Plate(new(1, 2, 3), Elbow, 2), 6),
        ["mirrored pair"] = (b => b.Mirrored(side => side.Box(new(3, 0, 0), Vector3.One)), 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A hole, an overlap or a face turned inwards each spoil the volume that the faces enclose.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outwards(string name)
    {
        var triangles = new Mesh(Solids[name].Recipe).Vertices.ToArray().Chunk(3);

        // Each triangle spans a tetrahedron with the origin, whose signed volume is added. Parts
        // outside the solid cancel out if the surface is closed, wherever it stands.
        var volume = triangles.Sum(t => Vector3.Dot(t[0].Position, Vector3.Cross(t[1].Position, t[2].Position)) / 6);

        Assert.Equal(Solids[name].Volume, volume, 0.001);
    }

    [Fact]
    public void Ground_shapes_face_up()
    {
        var mesh = new Mesh(b =>
            b.Disc(default, 1)
                .Ring(default, 1, 2)
                .Halo(default, 2, core: 1)
                .Ribbon([new(0, 0, 0), new(0, 0, 2), new(2, 0, 4)], 0.5f, twoSided: false)
        );

        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(1, vertex.Normal.Y, 0.001));
    }
}
