namespace Broodkeeper.Engine;

/// <summary>The scene's walkable ground: a baked mesh, the gates in it and the obstacles on it.</summary>
public sealed class Navigator : Singleton<Navigator>
{
    public Navigator(NavMesh mesh)
    {
        Surface = new NavSurface(mesh);
        Search = new PathSearch(Surface);
    }

    internal NavSurface Surface { get; }
    internal PathSearch Search { get; }
    internal ObstacleField Obstacles { get; } = new();
    internal Crowd Crowd { get; } = new();

    /// <summary>Changes whenever a gate or an obstacle does, which tells agents to look at their goal again.</summary>
    internal int Revision => Surface.Revision + Obstacles.Revision;

    /// <summary>
    /// Fills a list with the corners of a walk, ending at the reachable point nearest to the target.
    /// Obstacles are not in it: <see cref="Heading"/> steers round them on the way.
    /// </summary>
    public void FindPath(Vector3 from, Vector3 to, List<Vector3> path)
    {
        var start = Surface.Nearest(from.XZ);
        var goal = Surface.NearestReachable(start, to.XZ);
        List<Vector2> corners = [];
        Search.FindCorners(start, goal, corners);
        path.Clear();
        path.AddRange(corners.Append(goal.Position).Select(corner => corner.OnGround));
    }

    /// <summary>The place nearest to a point that can be walked to from another, with room for a thing of that radius.</summary>
    public Vector3 NearestOpenGround(Vector3 from, Vector3 to, float radius)
    {
        var start = Surface.Nearest(from.XZ);
        return Surface.NearestReachable(start, Obstacles.PushOut(to.XZ, radius, from.XZ)).Position.OnGround;
    }

    /// <summary>The direction in which a walker of that radius makes for a point past any obstacles.</summary>
    /// <param name="side">
    /// The side on which the walker passes what stands in the way, 0 while undecided. A walker that keeps it from step
    /// to step follows a clump of obstacles round, where one that chose afresh would turn back and forth in a bay.
    /// </param>
    public Vector3 Heading(Vector3 from, Vector3 to, float radius, ref int side) =>
        Obstacles.Steer(from.XZ, to.XZ, radius, ref side).OnGround;
}
