using System.Runtime.InteropServices;

namespace Broodkeeper.Engine;

/// <summary>One picture's worth of things to draw, sorted into batches. It allocates nothing once warm.</summary>
public sealed class DrawList
{
    // The alpha below which a fading mesh loses its shadow.
    private const float FaintestCaster = 0.25f;
    private static readonly Material Plain = new();
    private readonly Dictionary<MeshBatch.Kind, MeshBatch> _known = [];
    private readonly List<MeshBatch> _batches = [];
    private readonly List<FlatRenderer> _flats = [];
    private Frustum? _frustum;
    private bool _castsShadow;
    private bool _isInked;

    public bool HasFineShadows { get; init; }

    /// <summary>A portrait shows a model alone, with no ground under it.</summary>
    public bool IsPortrait { get; init; }

    public Vector3 CameraPosition { get; private set; }
    public Quaternion CameraRotation { get; private set; }

    public ReadOnlySpan<MeshBatch> Batches => CollectionsMarshal.AsSpan(_batches);
    public ReadOnlySpan<FlatRenderer> Flats => CollectionsMarshal.AsSpan(_flats);

    /// <summary>The triangles of all the batches' instances.</summary>
    public int TriangleCount
    {
        get
        {
            var count = 0;
            foreach (var batch in _batches)
                count += batch.Style.Mesh.TriangleCount * batch.Instances.Length;
            return count;
        }
    }

    public void Add(Mesh mesh, in Matrix4x4 matrix, Material material) => Add(mesh, matrix, material, Color.White);

    public void Add(Mesh mesh, in Matrix4x4 matrix, Color tint) => Add(mesh, matrix, Plain, tint);

    /// <summary>Draws a mesh at a place in the world; the tint multiplies the material's colour.</summary>
    public void Add(Mesh mesh, in Matrix4x4 matrix, Material material, Color tint)
    {
        tint *= material.Color;
        if (tint.A <= 0)
            return;
        var casts = _castsShadow && material.Blend == Blend.Opaque && tint.A > FaintestCaster;
        if (_frustum is { } frustum && !frustum.Sees(mesh.Min, mesh.Max, matrix, casts))
            return;
        var blend = material.Blend == Blend.Opaque && tint.A < 1 ? Blend.Alpha : material.Blend;
        var volume = Vector3.Dot(Vector3.Cross(matrix.X.AsVector3(), matrix.Y.AsVector3()), matrix.Z.AsVector3());
        var kind = new MeshBatch.Kind(mesh, blend, material.Unlit, casts, volume < 0);
        var batch = CollectionsMarshal.GetValueRefOrAddDefault(_known, kind, out _) ??= new MeshBatch(kind);
        if (batch.Instances.IsEmpty)
            _batches.Add(batch);
        if (blend == Blend.Opaque && _isInked)
            tint = tint with { A = 0 };
        var columns = Matrix4x4.Transpose(matrix);
        batch.Add(new(columns.X, columns.Y, columns.Z, tint, material.Emission with { A = material.Glow }));
    }

    /// <summary>Whether a sphere or its shadow is in view: for a renderer that draws many things far apart.</summary>
    public bool Shows(Vector3 center, float radius) => Shows(center, radius, _castsShadow);

    /// <summary>Replaces the contents with all that these renderers draw.</summary>
    public void Fill(List<Renderer> renderers, Vector3 cameraPosition, Quaternion cameraRotation)
    {
        Begin(cameraPosition, cameraRotation, frustum: null);
        Fill(renderers);
    }

    internal void Begin(Vector3 cameraPosition, Quaternion cameraRotation, Frustum? frustum)
    {
        foreach (var batch in _batches)
            batch.Clear();
        _batches.Clear();
        _flats.Clear();
        (CameraPosition, CameraRotation, _frustum) = (cameraPosition, cameraRotation, frustum);
    }

    internal void Fill(List<Renderer> renderers)
    {
        foreach (var renderer in renderers)
            renderer.Pose(this);
        foreach (var renderer in renderers)
        {
            _castsShadow = Casts(renderer.Shadow);
            _isInked = renderer.IsInked && !IsPortrait;
            renderer.Draw(this);
        }
    }

    internal bool Shows(Vector3 center, float radius, bool castsShadow) =>
        _frustum?.Sees(center, radius, castsShadow) ?? true;

    internal bool Casts(Shadow shadow) =>
        !IsPortrait && (shadow == Shadow.Always || (shadow == Shadow.Fine && HasFineShadows));

    internal void Add(FlatRenderer flat)
    {
        var place = _flats.Count;
        while (place > 0 && _flats[place - 1].Order > flat.Order)
            place--;
        _flats.Insert(place, flat);
    }
}
