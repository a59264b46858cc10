namespace Broodkeeper.UI;

public static class ScreenTools
{
    /// <summary>A point behind the camera is first brought just in front of it, so that it stays on its own side.</summary>
    public static Vector2 WorldToCanvasPosition(Camera camera, Vector3 worldPosition)
    {
        var seen = camera.Project(worldPosition);
        return seen.Z > 0 ? seen.XY : camera.WorldToCanvas(worldPosition - camera.Node.Forward * (seen.Z * 1.01f));
    }
}
