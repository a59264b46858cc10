/*
 * Checks scenery that breaks, loops or imitates a finger. The breakable props are tried in a whole
 * game, since the player has to walk into one; the animations and hands run on a bare TestHost
 * with only the nodes they need. The tests advance time themselves and then read transforms and
 * active flags.
 */
namespace Broodkeeper.Tests;

public sealed class DecorTests
{
    [Fact]
    public void Props_stand_whole_until_the_player_walks_into_one_and_its_pieces_then_vanish()
    {
        using var run = GameRun.At(1, 0);
        run.Run(8);
        Assert.All(run.All<BreakableObject>(), prop => Assert.True(prop.MainMesh.Enabled));

        var barrel = run.The<BreakableObject>();
        // The player is put four units short of the prop along the view direction, so steering
        // straight up for a second carries it into the prop.
        run.Player.Node.Position = barrel.Node.Position.Flat - Vector3.FromYaw(NestLayout.ViewYaw) * 4;
        run.Steer(Vector2.UnitY, 1);

        // The main body belongs to the unbroken prop and is off once it breaks, so it is left out
        // of the pieces, which must be active.
        var pieces = barrel.Node.GetInChildren<Body>().Except([barrel.MainRigidbody]).ToList();
        Assert.False(barrel.MainMesh.Enabled || barrel.MainRigidbody.Enabled);
        Assert.All(pieces, piece => Assert.True(piece.IsActiveAndEnabled));
        // The pieces shrink before the prop is switched off, so at that moment their scale has to
        // be close to zero.
        run.RunUntil(() => !barrel.Node.ActiveSelf, seconds: 4);
        Assert.All(pieces, piece => Assert.InRange(piece.Node.LocalScale.X, 0, 0.1f));
        Assert.Equal(run.Player.Node.Position.XZ.X, Stage.Current.Lighting.LightMapCenter.X, 0.2f);
        Assert.All(run.All<RecordingHand>(), hand => Assert.False(hand.Node.ActiveSelf));
    }

    [Fact]
    public void Looping_motions_keep_their_bounds_and_only_those_on_real_time_go_on_in_a_pause()
    {
        using var host = new TestHost();
        var drifter = host.Scene.AddChild("Drifter", new(10, 20, 30));
        drifter.Add(new AnimationFlyAround { SpeedXY = new(3, 5), PowerXY = new(1, 2) });
        drifter.Add(
            new AnimationSinScale
            {
                SpeedXY = new(4),
                PowerXY = new(0.5f),
                SyncAxis = true,
            }
        );
        var wheel = host.Scene.AddChild("Wheel");
        wheel.Add(
            new AnimationRotate
            {
                Axis = Axis.Y,
                Speed = 30,
                IgnoreTimescale = true,
            }
        );

        // Holds the largest offset seen on each axis. It must end at the set power, 1 and 2, which
        // shows that the swing both reaches its bound and never passes it, with Z untouched.
        var reach = Vector3.Zero;
        for (var frame = 0; frame < 180; frame++)
        {
            host.Step();
            reach = Vector3.Max(reach, Vector3.Abs(drifter.Position - new Vector3(10, 20, 30)));
            Assert.Equal(new Vector3(new Vector2(drifter.LocalScale.Y), 1), drifter.LocalScale);
        }
        Assert.InRange(Vector3.Distance(reach, new(1, 2, 0)), 0, 0.01f);

        Time.Scale = 0;
        var paused = drifter.Position;
        host.Run(1);
        Assert.InRange(Vector3.Distance(paused, drifter.Position), 0, 0.001f);
        // The 180 frames make three seconds and the pause adds a fourth, so 30 degrees a second
        // gives 120; a wheel that stopped in the pause would stand at 90.
        Assert.Equal(120, wheel.Forward.Yaw, 0.6f);
    }

    [Fact]
    public void A_recording_finger_that_is_switched_on_follows_the_pointer_and_shows_its_press()
    {
        using var host = new TestHost();
        var rect = new Element(new Canvas(host.Scene)).At(Anchor.TopLeft, 0, 0);
        var (finger, tap) = (
            new Image(rect),
            rect.Add(new AudioSource { Bus = new("Taps"), Clip = new("Tap", 1, _ => { }) })
        );
        // Both hands are given the same rect, finger and sound, so the assertions see their joint
        // effect.
        rect.Add(
            new GamePlayHand
            {
                IsCreative = true,
                Rect = rect,
                Finger = finger,
                TapSound = tap,
            }
        );
        var hand = rect.Add(
            new WhiteHand
            {
                IsCreative = true,
                Rect = rect,
                Finger = finger,
                TapSound = tap,
                HandUp = Icons.Hand,
                HandDown = Icons.HandPressed,
            }
        );

        host.Host.Input.Press(new(100, -200));
        host.Run(0.2f);
        Assert.Equal(
            (new Vector3(100, -200, 0), 0.9f, Icons.HandPressed, true),
            (rect.Position, rect.LocalScale.X, finger.Sprite, tap.IsPlaying)
        );

        host.Host.Input.Release();
        // Hiding after the release must also undo the press: the scale returns from 0.9 to 1 and
        // the raised sprite is back, though the finger is no longer shown.
        hand.HideHand();
        host.Run(0.4f);
        Assert.Equal((1, Icons.Hand, false), (rect.LocalScale.X, finger.Sprite, finger.ActiveSelf));

        hand.ShowHand(Vector2.Zero, zRotation: 45);
        host.Run(1.3f);
        Assert.Equal(2, finger.LocalScale.X);
        Assert.InRange(finger.AnchoredPosition.Y, -210, -200);
    }
}
