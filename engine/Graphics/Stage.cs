namespace Broodkeeper.Engine;

/// <summary>Everything that can be seen, and the light it is seen in.</summary>
public sealed class Stage : HostService
{
    private readonly List<Renderer> _renderers = [];
    private readonly List<Renderer> _visible = [];

    public static Stage Current => Host.Current.Get<Stage>();

    public Lighting Lighting { get; } = new();

    /// <summary>Fills the list with what the camera sees, and with what throws a shadow into its view.</summary>
    public void Draw(Camera camera, DrawList list)
    {
        list.Begin(camera.Node.Position, camera.Node.Rotation, new Frustum(camera, Lighting.SunDirection));
        _visible.Clear();
        foreach (var renderer in _renderers)
            if (
                renderer.Bounds is (var center, > 0 and var radius)
                && list.Shows(center, radius, list.Casts(renderer.Shadow))
            )
                _visible.Add(renderer);
        list.Fill(_visible);
    }

    internal void Add(Renderer renderer)
    {
        renderer.Slot = _renderers.Count;
        _renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        if (renderer.Slot < 0)
            return;
        var last = _renderers[^1];
        (_renderers[renderer.Slot], last.Slot) = (last, renderer.Slot);
        _renderers.RemoveAt(_renderers.Count - 1);
        renderer.Slot = -1;
    }
}
