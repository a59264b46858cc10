using System.Runtime.InteropServices;

namespace Broodkeeper.Desktop;

/// <summary>A buffer of vertices, or of their indices, that is filled anew for each use and grows as needed.</summary>
internal sealed unsafe class StreamBuffer<T>(bool holdsIndices = false)
    where T : unmanaged
{
    private int _capacity;

    public List<T> Items { get; } = [];
    public uint Id { get; private set; }

    /// <summary>Sends the items to the graphics card, and leaves the buffer bound: indices to the bound vertex array.</summary>
    public void Upload()
    {
        if (Items.Count == 0)
            return;
        if (Items.Count > _capacity)
        {
            Rlgl.UnloadVertexBuffer(Id);
            _capacity = Items.Capacity;
            var bytes = _capacity * sizeof(T);
            Id = holdsIndices
                ? Rlgl.LoadVertexBufferElement(null, bytes, true)
                : Rlgl.LoadVertexBuffer(null, bytes, true);
        }
        fixed (T* data = CollectionsMarshal.AsSpan(Items))
            if (holdsIndices)
                Rlgl.UpdateVertexBufferElements(Id, data, Items.Count * sizeof(T), 0);
            else
                Rlgl.UpdateVertexBuffer(Id, data, Items.Count * sizeof(T), 0);
    }
}
