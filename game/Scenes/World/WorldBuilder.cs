/*
 * Sets up the world's static ground and scenery in one pass: a fixed set of chunks gets ground and
 * props, then landmarks, groves, countryside and nest ground join the same node.
 */
namespace Broodkeeper.Scenes;

/// <summary>The ground and the scenery of the whole world, dressed around its layouts.</summary>
public static class WorldBuilder
{
    private static readonly Chunk[] Chunks = [.. FindChunks()];

    public static void Build(Node parent)
    {
        var world = parent.AddChild("World");
        foreach (var chunk in Chunks)
        {
            world.Add(new GroundChunk(chunk));
            world.Add(new PropChunk(chunk));
        }
        foreach (var landmark in WorldLayout.Landmarks)
            LandmarkBuilder.Build(world, landmark);
        GroveBuilder.Build(world);
        CountrysideBuilder.Build(world);
        NestGroundBuilder.Build(world);
    }

    private static IEnumerable<Chunk> FindChunks()
    {
        // Distance to the farthest edge point plus the border, in whole chunk sides, plus one; a
        // reach of 3 gives indexes -3 to 2 on both axes before the filter.
        var reach = (int)((WorldLayout.Edge.Max(point => point.Length()) + WorldBorder.Depth) / Chunk.Side) + 1;
        var range = Enumerable.Range(-reach, 2 * reach);
        return range
            .SelectMany(x => range.Select(z => new Chunk(x, z)))
            .Where(chunk => Terrain.ToEdge(chunk.Center) < WorldBorder.Depth);
    }
}
