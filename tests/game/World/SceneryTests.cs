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

    private static IEnumerable<Vector3> AlongTheEdge =>
        WorldLayout.Edge.Zip(
            WorldLayout.Edge.Skip(1),
            (from, to) => ((from + to) / 2 - Planar.Left(to - from).Normalized * PlayerRadius).OnGround
        );

    [Fact]
    public void Nothing_solid_stands_between_the_camera_and_the_player()
    {
        var ahead = Vector3.FromYaw(NestLayout.ViewYaw);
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
        _camera.Node.Position += spot - _focus.Position;
        _focus.Position = spot;
        Stage.Current.Draw(_camera, _list);
        return _camera.Node.Position;
    }

    private bool Hits(Vector3 from, Vector3 to)
    {
        foreach (var batch in _list.Batches)
        foreach (var instance in batch.Style.Blend == Blend.Opaque ? batch.Instances : [])
        {
            Matrix4x4.Invert(
                Matrix4x4.Transpose(Matrix4x4.Create(instance.X, instance.Y, instance.Z, Vector4.UnitW)),
                out var toMesh
            );
            var (start, end) = (Vector3.Transform(from, toMesh), Vector3.Transform(to, toMesh));
            var vertices = batch.Style.Mesh.Vertices;
            for (var i = 0; i < vertices.Length; i += 3)
                if (Pierces(start, end, vertices[i].Position, vertices[i + 1].Position, vertices[i + 2].Position))
                    return true;
        }
        return false;
    }

    private static bool Pierces(Vector3 from, Vector3 to, Vector3 a, Vector3 b, Vector3 c) =>
        Side(a, b, c, from)
        && !Side(a, b, c, to)
        && Side(from, b, a, to)
        && Side(from, c, b, to)
        && Side(from, a, c, to);

    private static bool Side(Vector3 a, Vector3 b, Vector3 c, Vector3 point) =>
        Vector3.Dot(Vector3.Cross(b - a, c - a), point - a) >= 0;
}
