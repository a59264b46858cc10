/*
 * Each LateUpdate projects the camp's position onto the canvas and shows the edge marker only
 * while the camp is alive and that point is off screen, moving the marker for as long as it is
 * shown.
 */
namespace Broodkeeper.Zones;

/// <summary>A camp at which a marker on the screen's edge points while it is out of view.</summary>
public sealed class NotifiedCamp(CampParts parts) : Camp(parts)
{
    private bool _isIconShown;

    public required IconNotify Icon { get; init; }

    protected override void OnCreated() => UIManager.Instance.NotifiesContainer.AddChild(Icon.Node);

    protected override void LateUpdate() => UpdateIcon();

    private void UpdateIcon()
    {
        var ui = UIManager.Instance;
        var point = ui.WorldToCanvasPosition(Node.Position);
        ShowIcon(!IsDead && ui.IsPointOffScreen(point));
        if (_isIconShown)
            Icon.UpdatePosition(ui.NotifiesContainer.Size, point);
    }

    private void ShowIcon(bool isShown)
    {
        // This is reached every frame, so ShowIcon and HideIcon are called only when the state
        // changes.
        if (isShown == _isIconShown)
            return;
        _isIconShown = isShown;
        if (isShown)
            Icon.ShowIcon();
        else
            Icon.HideIcon();
    }
}
