using System.Runtime.InteropServices;

namespace Broodkeeper.Desktop;

/// <summary>Draws the batches of a draw list, and keeps on the graphics card the meshes that are in use.</summary>
internal sealed class MeshDrawer
{
    // In the host's frames: half a minute.
    private const int IdleLifetime = 1800;
    private const int TrianglesPerRound = 6000;

    private readonly Dictionary<Mesh, GpuMesh> _meshes = [];
    private readonly StreamBuffer<MeshBatch.Instance> _instances = new();
    private readonly List<(MeshBatch.Kind Style, GpuMesh Mesh, int First, int Count)> _calls = [];
    private List<Placement> _castersNow = [];
    private List<Placement> _castersBefore = [];
    private long _sweptAt;
    private int _trianglesSent;

    public void Load(DrawList list)
    {
        if (Math.Abs(Time.Frame - _sweptAt) > IdleLifetime)
            DropIdleMeshes();
        _trianglesSent = 0;
        _calls.Clear();
        _instances.Items.Clear();
        foreach (var batch in list.Batches)
        {
            if (!_meshes.TryGetValue(batch.Style.Mesh, out var mesh))
                _meshes[batch.Style.Mesh] = mesh = new GpuMesh(batch.Style.Mesh);
            mesh.LastUse = Time.Frame;
            _calls.Add((batch.Style, mesh, _instances.Items.Count, batch.Instances.Length));
            _instances.Items.AddRange(batch.Instances);
        }
        _instances.Upload();
    }

    public void DrawShadowCasters()
    {
        foreach (var call in _calls)
            if (call.Style.CastsShadow)
                Draw(call);
    }

    /// <summary>Whether the shadow casters stand just where they stood when this was last asked.</summary>
    public bool CastersAreStill()
    {
        _castersNow.Clear();
        foreach (var call in _calls)
        {
            if (!call.Style.CastsShadow)
                continue;
            // Casters draw only their shape into the map, so that is all that is compared.
            _castersNow.Add(new Placement(call.Style.Mesh, default, default, default));
            foreach (var instance in CollectionsMarshal.AsSpan(_instances.Items).Slice(call.First, call.Count))
                _castersNow.Add(new Placement(null, instance.X, instance.Y, instance.Z));
        }
        var isStill = CollectionsMarshal.AsSpan(_castersNow).SequenceEqual(CollectionsMarshal.AsSpan(_castersBefore));
        (_castersBefore, _castersNow) = (_castersNow, _castersBefore);
        return isStill;
    }

    /// <summary>Draws the solids that have turned see-through, as one skin: their nearest faces and none behind.</summary>
    public void DrawFaded(Shader shader)
    {
        Rlgl.EnableDepthMask();
        Gl.KeepColor();
        DrawAll();
        Rlgl.DisableDepthMask();
        Gl.UseBlend(Blend.Alpha);
        DrawAll();

        void DrawAll()
        {
            shader.Use();
            shader.Set("unlit", 0);
            foreach (var call in _calls)
                if (call.Style.IsFaded)
                    Draw(call);
        }
    }

    public void Draw(Blend blend, Shader shader)
    {
        Gl.UseBlend(blend);
        shader.Use();
        // Two rounds, because a software renderer stalls whenever a uniform changes.
        foreach (var unlit in (ReadOnlySpan<bool>)[true, false])
        {
            shader.Set("unlit", unlit ? 1 : 0);
            foreach (var call in _calls)
                if (call.Style.Blend == blend && call.Style.Unlit == unlit && !call.Style.IsFaded)
                    Draw(call);
        }
    }

    private void Draw((MeshBatch.Kind Style, GpuMesh Mesh, int First, int Count) call)
    {
        Gl.CullBackFaces(call.Style.IsMirrored);
        call.Mesh.Draw(_instances.Id, call.First, call.Count);
        _trianglesSent += call.Style.Mesh.TriangleCount * call.Count;
        if (_trianglesSent < TrianglesPerRound)
            return;
        _trianglesSent = 0;
        SoftwareDriver.StartFilling();
    }

    /// <summary>A mesh, followed by the rows of the matrices of its instances.</summary>
    private readonly record struct Placement(Mesh? Mesh, Vector4 X, Vector4 Y, Vector4 Z);

    private void DropIdleMeshes()
    {
        foreach (var (mesh, onCard) in _meshes)
            if (onCard.LastUse <= _sweptAt && _meshes.Remove(mesh))
                onCard.Dispose();
        _sweptAt = Time.Frame;
    }
}
