/*
 * Checks the built world through the game's own camera, without playing the game. The constructor
 * builds ground, world and cameras under one root and steps once; the tests then move the view
 * from spot to spot. LookAt redraws into the shared draw list and Hits reads that list, so a call
 * to Hits speaks only for the spot last looked at.
 */
namespace Broodkeeper.Tests;

public sealed class SceneryTests : TestHost
{
    private const float PlayerRadius = 1;
    private const float PlayerBack = 1.3f;

    private readonly DrawList _list = new();
    private readonly Node _focus = new();
    private readonly Camera _camera;

    public SceneryTests()
    {
        var root = new Node();
        GroundBuilder.Build(root);
        WorldBuilder.Build(root);
        var cameras = CameraBuilder.Build(root);
        (_camera, cameras.Game.Target) = (cameras.Main, _focus);
        Scene.AddChild(root);
        Step();
    }

    /// <summary>
    /// Pairs each point with the next and moves the midpoint one player radius off the segment, so
    /// n points give n - 1 spots.
    /// </summary>
    private static IEnumerable<Vector3> AlongTheEdge =>
        WorldLayout.Edge.Zip(
            WorldLayout.Edge.Skip(1),
            (from, to) => ((from + to) / 2 - Planar.Left(to - from).Normalized * PlayerRadius).OnGround
        );

    [Fact]
    public void Nothing_solid_stands_between_the_camera_and_the_player()
    {
        var ahead = Vector3.FromYaw(NestLayout.ViewYaw);
        // ToEdge is negative inside the world, so the filter drops spots nearer to the edge than
        // the player can stand.
        var behindTallThings = Scene
            .GetInChildren<SeeThrough>()
            .SelectMany(thing => ((float[])[2, 3.5f, 5]).Select(distance => thing.Node.Position + ahead * distance))
            .Where(spot => Terrain.ToEdge(spot.XZ) < -PlayerRadius);

        Assert.All(
            AlongTheEdge.Concat(behindTallThings),
            spot =>
            {
                var eye = LookAt(spot);
                Assert.False(Hits(eye, spot + Vector3.Up * PlayerBack));
            }
        );
    }

    [Fact]
    public void From_the_worlds_edge_every_corner_of_the_view_still_shows_land()
    {
        foreach (var spot in AlongTheEdge)
        {
            var eye = LookAt(spot);
            foreach (var corner in (Vector2[])[Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.BottomRight])
                Assert.True(
                    Hits(eye, _camera.CanvasToWorld((corner - Anchor.Center) * Viewport.Size, Camera.Far)),
                    $"{spot}"
                );
        }
    }

    private Vector3 LookAt(Vector3 spot)
    {
        // The shift is measured from the old focus, so the camera must move before the focus does;
        // afterwards the difference would be zero.
        _camera.Node.Position += spot - _focus.Position;
        _focus.Position = spot;
        Stage.Current.Draw(_camera, _list);
        return _camera.Node.Position;
    }

    private bool Hits(Vector3 from, Vector3 to) => SightLine.IsBlocked(_list, from, to);
}
