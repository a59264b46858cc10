/*
 * Checks which meshes a draw list keeps for a camera that looks down at the ground around the
 * origin. The constructor sets the camera through a rig; a test then walks a point outwards until
 * the camera's own projection says it is off the screen, places a mesh there, draws the stage into
 * the list and searches the batches for an instance at that spot.
 */
namespace Broodkeeper.Engine.Tests;

public sealed class CullingTests : TestHost
{
    private const float Side = 10;
    private static readonly Vector2 HalfCanvas = Viewport.Size / 2;

    private static readonly Mesh Field = new(b =>
        b.Polygon(
            new(-Side / 2, 0, -Side / 2),
            new(-Side / 2, 0, Side / 2),
            new(Side / 2, 0, Side / 2),
            new(Side / 2, 0, -Side / 2)
        )
    );

    private static readonly Mesh Pole = new(b => b.Box(new(0, 5, 0), new(0.4f, 10, 0.4f)));

    private readonly DrawList _list = new();
    private readonly Camera _camera;

    public CullingTests()
    {
        _camera = Scene.AddChild("Camera").Add(new Camera());
        _camera.Node.Add(
            new CameraRig(
                _camera,
                [
                    new FollowCamera
                    {
                        Target = Scene.AddChild("Focus"),
                        Rotation = Quaternion.Euler(50, 0, 0),
                        Distance = 30,
                    },
                ]
            )
        );
        // The rig needs a frame to place the camera; projections made before it would not match
        // the view that is drawn later.
        Step();
    }

    [Fact]
    public void A_broad_flat_mesh_is_left_out_once_all_of_it_is_off_the_screen_though_its_sphere_is_not()
    {
        // Step away from the centre of the view, along the ground, until the whole field has left it.
        var away = Vector3.Zero;
        while (Corners(away).Any(IsOnScreen))
            away.Z += 0.25f;

        // The field at the centre is the control: it shows that the mesh is drawn at all, so the
        // other one's absence means something.
        Place(Field, Vector3.Zero);
        Place(Field, away);
        Draw();

        // The corners lie 7.07 from the centre but the edges only 5, so a sphere round the field
        // still reaches into view when the field itself has left it.
        Assert.True(_list.Shows(away, Field.Radius), "its sphere alone would keep it");
        Assert.True(IsDrawn(Field, Vector3.Zero));
        Assert.False(IsDrawn(Field, away));
    }

    [Theory]
    [InlineData(Shadow.Always, true)]
    [InlineData(Shadow.None, false)]
    public void A_pole_off_the_screen_is_drawn_only_for_a_shadow_that_falls_into_view(Shadow shadow, bool isDrawn)
    {
        var sun = Stage.Current.Lighting.SunDirection;
        // Stretches the sun's direction until it falls by 10, the height of the pole. A direction
        // of (0.6, -0.8, 0) is multiplied by 12.5 and gives (7.5, -10, 0): the shadow of the top
        // lands 7.5 from the foot. This needs a sun that shines downwards.
        var tip = sun * (10 / -sun.Y);
        // Walk the pole out against the sun until it has left the view, while the tip of its shadow has not.
        var foot = Vector3.Zero;
        while (IsOnScreen(foot) || IsOnScreen(foot + Vector3.Up * 10))
            foot -= tip.Flat.Normalized * 0.25f;
        // Clear of the edge by more than the pole is thick.
        foot -= tip.Flat.Normalized;
        // "with" binds tighter than "+", so only the tip's height is set to zero before the foot
        // is added.
        Assert.True(IsOnScreen(foot + tip with { Y = 0 }), "the shadow falls into view");

        var pole = Place(Pole, foot);
        pole.Shadow = shadow;
        Draw();

        Assert.Equal(isDrawn, IsDrawn(Pole, foot));
    }

    private MeshRenderer Place(Mesh mesh, Vector3 at) => Scene.AddChild("Thing", at).Add(new MeshRenderer(mesh));

    private void Draw() => Stage.Current.Draw(_camera, _list);

    /// <summary>
    /// The W parts of an instance's three rows hold its position. They are compared exactly, so
    /// pass the very vector that was given to Place.
    /// </summary>
    private bool IsDrawn(Mesh mesh, Vector3 at) =>
        _list
            .Batches.ToArray()
            .Any(batch =>
                batch.Style.Mesh == mesh
                && batch
                    .Instances.ToArray()
                    .Any(instance => new Vector3(instance.X.W, instance.Y.W, instance.Z.W) == at)
            );

    private static IEnumerable<Vector3> Corners(Vector3 center) =>
        ((Vector2[])[new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)]).Select(corner =>
            center + new Vector3(corner.X, 0, corner.Y) * Side / 2
        );

    private bool IsOnScreen(Vector3 point)
    {
        // X and Y count from the middle of the canvas, hence the half size. The depth must be
        // checked too, since a point behind the camera can also project inside these limits.
        var seen = _camera.Project(point);
        return seen.Z > 0 && MathF.Abs(seen.X) <= HalfCanvas.X && MathF.Abs(seen.Y) <= HalfCanvas.Y;
    }
}
