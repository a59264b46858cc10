using Broodkeeper.Players.States;

namespace Broodkeeper.Scenes;

/// <summary>The camera rig: high enough to show the player's whole reach across the narrow screen.</summary>
public static class CameraBuilder
{
    /// <summary>Degrees from level at which it looks down.</summary>
    public const float Pitch = 52;

    private const float Distance = 34;

    public static Cameras Build(Node parent)
    {
        var (game, tutorial) = (View(priority: 10), View(priority: 8));
        var camera = parent.AddChild("Game Camera").Add(new Camera());
        camera.Node.Add(new CameraRig(camera, [game, tutorial]));
        return new Cameras(camera, game, tutorial);
    }

    private static FollowCamera View(int priority) =>
        new()
        {
            Priority = priority,
            Rotation = Quaternion.Euler(Pitch, MovementState.CameraYaw, 0),
            Distance = Distance,
        };
}
