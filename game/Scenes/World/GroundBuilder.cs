/*
 * Describes the same obstacles twice: as solids for physics, and as outlines for the navigation
 * mesh. Build adds the permanent ones, and Bar adds a fence's solid and gate to a node that can be
 * switched off. Both descriptions come from WorldLayout and NestLayout, but their shapes are
 * computed separately, so a change to one usually needs its counterpart in the other.
 */
namespace Broodkeeper.Scenes;

/// <summary>Makes the world's edge, its landmarks and the barn's wall block the player and the agents.</summary>
public static class GroundBuilder
{
    private const float AgentClearance = 0.6f;
    private const float FenceThickness = 1;
    private const float WallThickness = 2;
    private const float WallHeight = 4;
    private const float BarnWallThickness = 0.3f;

    /// <summary>
    /// The order matters: the mesh is baked from this array, and Bar passes a fence's index in it
    /// to NavGate.
    /// </summary>
    private static readonly FenceLayout[] Fences =
    [
        .. WorldLayout.Zones.Select(zone => zone.Fence).OfType<FenceLayout>(),
    ];

    private static readonly (Vector2 From, Vector2 To)[] BarnWall =
    [
        .. NestLayout.BarnWall.Zip(NestLayout.BarnWall.Skip(1), (from, to) => (from.XZ, to.XZ)),
    ];

    // Baked once for the process: the layout never changes, and the scene may be loaded many times.
    private static readonly NavMesh Mesh = new(
        WorldLayout.Edge,
        WorldLayout.Landmarks.Select(Outline).Concat(BarnWall.Select(BarnWallOutline)),
        Fences.Select(Outline),
        AgentClearance
    );

    public static void Build(Node parent)
    {
        var ground = parent.AddChild("Walkable ground");
        ground.Add(new Navigator(Mesh));
        // The box is 2 high and centred at y = -1, so its top lies at y = 0.
        ground.Add(new Solid(Shape.Box(new Vector3(600, 2, 600), -Vector3.Up)) { Layer = Layers.Ground });
        foreach (var landmark in WorldLayout.Landmarks)
            ground
                .AddChild($"{landmark.Kind}", landmark.Centre)
                .Add(new Solid(Shape.Cylinder(landmark.Radius, WallHeight)));
        // The remainder joins the last corner to the first and closes the edge. The barn's wall is
        // an open line and is not closed.
        for (var i = 0; i < WorldLayout.Edge.Length; i++)
            AddWall(ground, WorldLayout.Edge[i], WorldLayout.Edge[(i + 1) % WorldLayout.Edge.Length], WallThickness);
        foreach (var (from, to) in BarnWall)
            AddWall(ground, from, to, BarnWallThickness);
    }

    /// <summary>Makes a fence's node block its gateway for as long as the node is active.</summary>
    public static void Bar(Node node, FenceLayout fence)
    {
        node.Add(new Solid(Shape.Box(new Vector3(fence.Length + WallThickness, WallHeight, FenceThickness))));
        // The fence must equal one of those in WorldLayout.Zones; for any other the index is -1.
        node.Add(new NavGate(Array.IndexOf(Fences, fence)));
    }

    /// <summary>The wall's thickness lies to the left of the line.</summary>
    private static void AddWall(Node ground, Vector2 from, Vector2 to, float thickness)
    {
        // Shifting the centre by half the thickness leaves one face exactly on the line. The
        // points must therefore run with the outside on their left.
        var outwards = Planar.Left(to - from).Normalized;
        var wall = ground.AddChild("Wall", ((from + to) / 2 + outwards * thickness / 2).OnGround);
        wall.LocalRotation = Quaternion.LookRotation(outwards.OnGround);
        wall.Add(new Solid(Shape.Box(new Vector3(Vector2.Distance(from, to), WallHeight, thickness))));
    }

    /// <summary>
    /// Puts the thickness on the same side as AddWall, so the outline matches the solid.
    /// </summary>
    private static Vector2[] BarnWallOutline((Vector2 From, Vector2 To) wall)
    {
        var across = Planar.Left(wall.To - wall.From).Normalized * BarnWallThickness;
        return [wall.From, wall.To, wall.To + across, wall.From + across];
    }

    /// <summary>
    /// The ten corners lie on the circle, so the sides cut slightly inside the solid cylinder:
    /// about 9.5 from the centre for a radius of 10.
    /// </summary>
    private static Vector2[] Outline(Landmark landmark) =>
        [.. Enumerable.Range(0, 10).Select(i => (landmark.Centre + WorldLayout.At(36 * i, landmark.Radius)).XZ)];

    private static Vector2[] Outline(FenceLayout fence)
    {
        // Reaches past both ends of the fence. A length of 10 gives an outline 14 wide, against 12
        // for the solid in Bar.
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
