/*
 * Drives the on-screen joystick with a simulated pointer and reads its direction and touch state.
 * Drag presses, moves and leaves the pointer down, so a test that wants the touch to end must
 * release it or change the screen.
 */
namespace Broodkeeper.Tests;

public sealed class JoystickTests : IDisposable
{
    private readonly GameRun _game = GameRun.At(1, 0);

    private static CustomJoystick Stick => CustomJoystick.Instance;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A drag of 90 gives half strength, so full strength is reached at 180. The drag (300, -400)
    /// is 500 long and is cut to length 1, which gives (0.6, -0.8).
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(90, 0, 0.5f, 0)]
    [InlineData(300, -400, 0.6f, -0.8f)]
    public void The_stick_starts_at_the_press_and_reaches_no_further_than_its_rim(
        float x,
        float y,
        float right,
        float forward
    )
    {
        // Parks the pointer elsewhere first, so a stick that measured from the old position
        // instead of the press would give a wrong direction.
        _game.Host.Input.Move(new Vector2(500, 500));
        _game.Step();

        Drag(new Vector2(-100, 100), new Vector2(x, y));
        Assert.Equal(0, Vector3.Distance(new Vector3(right, 0, forward), Stick.DirectionXZ), 1e-4f);
        Assert.Equal(x != 0, Stick.HasInput);

        _game.Host.Input.Release();
        _game.Step();
        Assert.False(Stick.HasInput);
    }

    [Fact]
    public void A_button_keeps_its_touch()
    {
        Drag(_game.The<GameScreen>().SettingsButton.Bounds.Center, new Vector2(-600, -900));

        Assert.False(Stick.IsTouched);
    }

    [Fact]
    public void Another_screen_ends_the_touch_but_a_dialog_does_not()
    {
        Drag(Vector2.Zero, new Vector2(100, 0));

        _game.Manager.DialogsManager.OpenDialog<SettingsDialog>();
        _game.Run(0.5f);
        Assert.True(Stick.HasInput);

        _game.Manager.ScreenManager.ChangeScreen<EvolutionScreen>();
        _game.Step();
        Assert.False(Stick.HasInput);
    }

    private void Drag(Vector2 from, Vector2 by)
    {
        _game.Host.Input.Press(from);
        _game.Host.Input.Move(from + by);
        _game.Step(2);
    }
}
