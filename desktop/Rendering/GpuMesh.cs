/*
 * Holds one mesh in graphics memory and draws many instances of it in a call. The constructor
 * packs each vertex into a small Corner, merges equal ones, uploads them and records their layout
 * in a vertex array. Draw then adds the instance attributes from a buffer that the caller owns.
 * MeshDrawer creates these on first use, stamps LastUse, and disposes those left idle.
 */
using System.Runtime.InteropServices;

namespace Broodkeeper.Desktop;

/// <summary>A mesh on the graphics card, its equal corners welded, with room for its instances.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 3;

    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;
    private readonly int _cornerCount;

    public GpuMesh(Mesh mesh)
    {
        _cornerCount = mesh.Vertices.Length;
        var corners = new Corner[_cornerCount];
        var indices = new ushort[_cornerCount];
        // Indices are 16 bits wide; a larger mesh goes without them.
        var welded = _cornerCount <= ushort.MaxValue ? new Dictionary<Corner, int>(_cornerCount) : null;
        var count = 0;
        for (var i = 0; i < _cornerCount; i++)
        {
            // Welding compares packed values, so vertices that differ only by less than the
            // rounding merge too. Two triangles forming a quad have 6 vertices but can keep 4
            // corners, with indices such as 0, 1, 2, 0, 2, 3.
            var corner = Pack(mesh.Vertices[i]);
            if (welded is null || welded.TryAdd(corner, count))
                corners[count++] = corner;
            indices[i] = (ushort)(welded?[corner] ?? 0);
        }

        // The vertices are copied by now; MeshDrawer still reads the mesh's centre, radius and
        // triangle count later.
        mesh.Forget();

        // Bound first, because the array records the attributes and the index buffer set while it
        // is bound.
        Rlgl.EnableVertexArray(_array);
        fixed (Corner* data = corners)
            _vertexBuffer = Rlgl.LoadVertexBuffer(data, count * sizeof(Corner), false);
        Gl.Attribute(0, 3, Gl.Float, sizeof(Corner), 0);
        Gl.Attribute(1, 4, Gl.SignedByte, sizeof(Corner), sizeof(Vector3));
        Gl.Attribute(2, 4, Gl.Byte, sizeof(Corner), sizeof(Vector3) + sizeof(uint));
        // A mesh too large to weld leaves _indexBuffer at 0, which tells Draw to go without
        // indices.
        if (welded is not null)
            fixed (ushort* data = indices)
                _indexBuffer = Rlgl.LoadVertexBufferElement(data, _cornerCount * sizeof(ushort), false);
    }

    /// <summary>The last frame that it appeared in.</summary>
    public long LastUse { get; set; }

    /// <summary>Draws a run of the instances in a buffer.</summary>
    public void Draw(uint instanceBuffer, int first, int count)
    {
        var stride = sizeof(MeshBatch.Instance);
        Rlgl.EnableVertexArray(_array);
        Rlgl.EnableVertexBuffer(instanceBuffer);
        for (var i = 0; i < stride / sizeof(Vector4); i++)
        {
            var attribute = FirstInstanceAttribute + (uint)i;
            // The offset selects the run: with first = 2, row 1 starts two strides and 16 bytes
            // in. Hence the attributes are set again for each call.
            Gl.Attribute(attribute, 4, Gl.Float, stride, first * stride + i * sizeof(Vector4));
            // A divisor of 1 advances the attribute once per instance, not per vertex.
            Rlgl.SetVertexAttributeDivisor(attribute, 1);
        }
        if (_indexBuffer != 0)
            Rlgl.DrawVertexArrayElementsInstanced(0, _cornerCount, null, count);
        else
            Rlgl.DrawVertexArrayInstanced(0, _cornerCount, count);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertexBuffer);
        // Deleting buffer 0 does nothing, so an unindexed mesh needs no check.
        Rlgl.UnloadVertexBuffer(_indexBuffer);
    }

    private static Corner Pack(Vertex vertex)
    {
        // Maps 1 to 127. Only the glow is clamped, so the normal's components must already lie
        // within -1 to 1.
        var scaled = Vector4.Round(new Vector4(vertex.Normal, Maths.Clamp01(vertex.Glow)) * sbyte.MaxValue);
        var bytes = MemoryMarshal.AsBytes([(sbyte)scaled.X, (sbyte)scaled.Y, (sbyte)scaled.Z, (sbyte)scaled.W]);
        // Halving lets channels up to 2 survive the clamp in Gl.Pack; a halved 1 is stored as 128.
        return new Corner(vertex.Position, BitConverter.ToUInt32(bytes), Gl.Pack(vertex.Color * 0.5f));
    }

    /// <summary>
    /// Field order and sizes must match the constructor's offsets of 0, 12 and 16 bytes, and value
    /// equality is what welds.
    /// </summary>
    private readonly record struct Corner(Vector3 Position, uint NormalAndGlow, uint Color);
}
