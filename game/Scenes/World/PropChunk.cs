namespace Broodkeeper.Scenes;

/// <summary>A chunk's bushes, stones, trees and cliffs: instances of a few shared meshes.</summary>
public sealed class PropChunk : Renderer
{
    private const float TallestProp = 13;

    private readonly Chunk _chunk;

    public PropChunk(Chunk chunk) => (_chunk, Shadow) = (chunk, Shadow.Always);

    public override (Vector3 Center, float Radius) Bounds =>
        (_chunk.Center.OnGround + Vector3.Up * TallestProp / 3, Chunk.Side);

    /// <summary>Placed when first asked for, ahead of the chunk's first frame in view where there is time for it.</summary>
    private Placed[] Props => field ??= Place();

    public override void Prepare() => _ = Props;

    public override void Draw(DrawList list)
    {
        foreach (ref readonly var prop in Props.AsSpan())
            if (list.Shows(prop.Center, prop.Radius))
                list.Add(prop.Mesh, prop.Matrix, prop.Tint);
    }

    private Placed[] Place()
    {
        var rng = Noise.At(_chunk.X, _chunk.Z, layer: 12);
        return [.. Litter(rng), .. WorldBorder.In(_chunk, rng)];
    }

    private IEnumerable<Placed> Litter(Rng rng)
    {
        foreach (var point in _chunk.Scatter(cells: 4, stray: 0.35f, rng))
        {
            var (edge, nest) = (Terrain.ToEdge(point), Terrain.ToNest(point));
            var chance = edge > -5 || nest is < 0 and > -4 ? 0.5f : 0.16f;
            if (edge < -0.5f && rng.Chance(chance) && Terrain.ToUsedGround(point) > 0.6f)
                yield return Placed.At(point, rng.Pick(Terrain.ThemeAt(point).Litter), new(rng.Range(0.8f, 1.2f)), rng);
        }
    }
}
