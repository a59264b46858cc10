using System.Runtime.InteropServices;

namespace Broodkeeper.Desktop;

/// <summary>Draws the batches of a draw list, and keeps on the graphics card the meshes that are in use.</summary>
internal sealed class MeshDrawer
{
    // In the host's frames: half a minute.
    private const int IdleLifetime = 1800;

    // A software renderer fills in the triangles of one round while this thread sends the next. Each round also costs
    // it a fixed share, in waking its threads and starting afresh, so a frame has only two.
    private const int Rounds = 2;
    private const int LeastPerRound = 6000;

    private readonly Dictionary<Mesh, GpuMesh> _meshes = [];
    private readonly StreamBuffer<MeshBatch.Instance> _instances = new();
    private readonly List<(MeshBatch.Kind Style, GpuMesh Mesh, int First, int Count)> _calls = [];
    private readonly SettledCasters _settled = new();
    private readonly List<int> _settledCasters = [];
    private readonly List<int> _movingCasters = [];
    private long _sweptAt;
    private int _trianglesSent;
    private int _trianglesPerRound;

    public void Load(DrawList list)
    {
        if (Math.Abs(Time.Frame - _sweptAt) > IdleLifetime)
            DropIdleMeshes();
        _trianglesSent = 0;
        _trianglesPerRound = Math.Max(list.TriangleCount / Rounds, LeastPerRound);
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

    /// <summary>
    /// Sorts the shadow casters into those that stand where they stood when this was last asked, and those that moved.
    /// </summary>
    /// <returns>False when the settled ones have to be drawn into their layer again.</returns>
    public bool SortCasters()
    {
        _settled.Begin();
        _settledCasters.Clear();
        _movingCasters.Clear();
        for (var i = 0; i < _calls.Count; i++)
            if (_calls[i] is { Style.CastsShadow: true } call)
            {
                var instances = CollectionsMarshal.AsSpan(_instances.Items).Slice(call.First, call.Count);
                (_settled.Add(call.Style, instances) ? _settledCasters : _movingCasters).Add(i);
            }
        return _settled.End();
    }

    public bool HasMovingCasters => _movingCasters.Count > 0;

    /// <summary>Bounds all that the moving casters cover, once a projection has taken them to a plane.</summary>
    public (Vector2 Min, Vector2 Max) MovingCastersReach(Matrix4x4 projection)
    {
        // How far a unit step in the world moves a point on the plane, along each of its axes.
        var stretch = new Vector2(
            new Vector3(projection.M11, projection.M21, projection.M31).Length(),
            new Vector3(projection.M12, projection.M22, projection.M32).Length()
        );
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var index in _movingCasters)
        {
            var call = _calls[index];
            var (center, radius) = (new Vector4(call.Style.Mesh.Center, 1), call.Style.Mesh.Radius);
            foreach (var instance in CollectionsMarshal.AsSpan(_instances.Items).Slice(call.First, call.Count))
            {
                var world = new Vector4(
                    Vector4.Dot(instance.X, center),
                    Vector4.Dot(instance.Y, center),
                    Vector4.Dot(instance.Z, center),
                    1
                );
                // Every row's length together bounds how much the instance can stretch the mesh.
                var scale = MathF.Sqrt(
                    instance.X.AsVector3().LengthSquared()
                        + instance.Y.AsVector3().LengthSquared()
                        + instance.Z.AsVector3().LengthSquared()
                );
                var onPlane = Vector4.Transform(world, projection);
                var reach = stretch * radius * scale;
                (min, max) = (
                    Vector2.Min(min, new Vector2(onPlane.X, onPlane.Y) - reach),
                    Vector2.Max(max, new Vector2(onPlane.X, onPlane.Y) + reach)
                );
            }
        }
        return (min, max);
    }

    public void DrawCasters(bool settled)
    {
        foreach (var call in settled ? _settledCasters : _movingCasters)
            Draw(_calls[call]);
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
        if (_trianglesSent < _trianglesPerRound)
            return;
        _trianglesSent = 0;
        SoftwareDriver.StartFilling();
    }

    private void DropIdleMeshes()
    {
        foreach (var (mesh, onCard) in _meshes)
            if (onCard.LastUse <= _sweptAt && _meshes.Remove(mesh))
                onCard.Dispose();
        _sweptAt = Time.Frame;
    }
}
