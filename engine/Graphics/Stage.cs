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
        var frustum = new Frustum(camera.ViewProjection);
        var groundward = Lighting.SunDirection / -Lighting.SunDirection.Y;
        var eye = camera.Node.Position;
        _visible.Clear();
        foreach (var renderer in _renderers)
        {
            var (center, radius) = renderer.Bounds;
            if (radius <= 0 || Vector3.Distance(center, eye) - radius > Camera.Far)
                continue;
            if (
                frustum.Touches(center, radius)
                || (list.Casts(renderer.Shadow) && frustum.Touches(center + groundward * center.Y, radius))
            )
                _visible.Add(renderer);
        }
        list.Fill(_visible, eye, camera.Node.Rotation);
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
