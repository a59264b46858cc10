/*
 * Puts two follow cameras of different priority into one rig and checks, by projecting a node onto
 * the canvas, whose target stands in the middle of the view before and after the priorities change
 * places.
 */
namespace Broodkeeper.Engine.Tests;

public sealed class CameraRigTests : TestHost
{
    [Fact]
    public void The_highest_priority_wins_by_a_flight_that_goes_on_in_a_pause()
    {
        var (hero, sight) = (Scene.AddChild("Hero", new(3, 0, 0)), Scene.AddChild("Sight", new(50, 0, 20)));
        FollowCamera View(Node target, int priority) =>
            new()
            {
                Target = target,
                Priority = priority,
                Rotation = Quaternion.Euler(50, 30, 0),
                Distance = 30,
            };
        var (game, guide) = (View(hero, 10), View(sight, 8));
        var camera = Scene.AddChild("Camera").Add(new Camera());
        camera.Node.Add(new CameraRig(camera, [game, guide]));
        Step();
        Assert.Equal(0, camera.WorldToCanvas(hero.Position).Length(), 0.1);

        Time.Scale = 0;
        (guide.Priority, guide.FieldOfView) = (12, 85);
        // With the game clock at a standstill only real time can carry the flight: 0.5 s lands it
        // midway, and 1.1 s in all must have finished it.
        Run(0.5f);
        Assert.InRange(camera.FieldOfView, 65, 80);
        Run(0.6f);

        Assert.Equal(0, camera.WorldToCanvas(sight.Position).Length(), 0.1);
        Assert.Equal(85, camera.FieldOfView);
    }
}
