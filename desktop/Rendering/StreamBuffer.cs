using System.Runtime.InteropServices;

namespace Broodkeeper.Desktop;

/// <summary>A vertex buffer that is filled anew for each use and grows as needed.</summary>
internal sealed unsafe class StreamBuffer<T>
    where T : unmanaged
{
    private int _capacity;

    public List<T> Items { get; } = [];
    public uint Id { get; private set; }

    /// <summary>Sends the items to the graphics card, and leaves the buffer bound.</summary>
    public void Upload()
    {
        if (Items.Count > _capacity)
        {
            Rlgl.UnloadVertexBuffer(Id);
            _capacity = Items.Capacity;
            Id = Rlgl.LoadVertexBuffer(null, _capacity * sizeof(T), true);
        }
        fixed (T* data = CollectionsMarshal.AsSpan(Items))
            if (data is not null)
                Rlgl.UpdateVertexBuffer(Id, data, Items.Count * sizeof(T), 0);
    }
}
