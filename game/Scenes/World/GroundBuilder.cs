namespace Broodkeeper.Scenes;

/// <summary>Makes the world's edge and landmarks block the player and the agents.</summary>
public static class GroundBuilder
{
    private const float AgentClearance = 0.6f;
    private const float FenceThickness = 1;
    private const float WallThickness = 2;
    private const float WallHeight = 4;

    private static readonly FenceLayout[] Fences =
    [
        .. WorldLayout.Zones.Select(zone => zone.Fence).OfType<FenceLayout>(),
    ];

    // Baked once for the process: the layout never changes, and the scene may be loaded many times.
    private static readonly NavMesh Mesh = new(
        WorldLayout.Edge,
        WorldLayout.Landmarks.Select(Outline),
        Fences.Select(Outline),
        AgentClearance
    );

    public static void Build(Node parent)
    {
        var ground = parent.AddChild("Walkable ground");
        ground.Add(new Navigator(Mesh));
        ground.Add(new Solid(Shape.Box(new Vector3(600, 2, 600), -Vector3.Up)) { Layer = Layers.Ground });
        foreach (var landmark in WorldLayout.Landmarks)
            ground
                .AddChild($"{landmark.Kind}", landmark.Centre)
                .Add(new Solid(Shape.Cylinder(landmark.Radius, WallHeight)));
        for (var i = 0; i < WorldLayout.Edge.Length; i++)
            AddWall(ground, WorldLayout.Edge[i], WorldLayout.Edge[(i + 1) % WorldLayout.Edge.Length]);
    }

    /// <summary>Makes a fence's node block its gateway for as long as the node is active.</summary>
    public static void Bar(Node node, FenceLayout fence)
    {
        node.Add(new Solid(Shape.Box(new Vector3(fence.Length + WallThickness, WallHeight, FenceThickness))));
        node.Add(new NavGate(Array.IndexOf(Fences, fence)));
    }

    private static void AddWall(Node ground, Vector2 from, Vector2 to)
    {
        var outwards = Planar.Left(to - from).Normalized;
        var wall = ground.AddChild("Edge", ((from + to) / 2 + outwards * WallThickness / 2).OnGround);
        wall.LocalRotation = Quaternion.LookRotation(outwards.OnGround);
        wall.Add(new Solid(Shape.Box(new Vector3(Vector2.Distance(from, to), WallHeight, WallThickness))));
    }

    private static Vector2[] Outline(Landmark landmark) =>
        [.. Enumerable.Range(0, 10).Select(i => (landmark.Centre + WorldLayout.At(36 * i, landmark.Radius)).XZ)];

    private static Vector2[] Outline(FenceLayout fence)
    {
        var across = WorldLayout.At(fence.Yaw + 90, fence.Length / 2 + WallThickness).XZ;
        var through = WorldLayout.At(fence.Yaw, FenceThickness / 2).XZ;
        var centre = fence.Centre.XZ;
        return
        [
            centre - across - through,
            centre + across - through,
            centre + across + through,
            centre - across + through,
        ];
    }
}
