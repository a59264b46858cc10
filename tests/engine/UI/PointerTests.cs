/*
 * Checks which button a pointer reaches and when a press counts as a click. Tests feed the host's
 * input, step so that it is handled, and compare the names that AddButton's handlers put into the
 * shared click list. Buttons are 200 points square and sit at the centre unless a list places
 * them.
 */
using Broodkeeper.Engine.UI;

namespace Broodkeeper.Engine.Tests;

public sealed class PointerTests : CanvasTest
{
    private readonly List<string> _clicks = [];

    [Theory]
    [InlineData(true, true, "front")]
    [InlineData(false, true, "")]
    [InlineData(true, false, "back")]
    public void A_group_decides_who_gets_a_tap(bool interactable, bool blocking, string expected)
    {
        AddButton(Canvas, "back");
        var front = AddButton(new Group(Canvas) { Interactable = interactable, Blocking = blocking }, "front");
        new Image(front).Stretch();

        Tap(Vector2.Zero);

        Assert.Equal(expected, string.Concat(_clicks));
    }

    [Fact]
    public void Taps_follow_canvas_order_and_scale()
    {
        // Made before the other canvas, so only its higher order can put it on top.
        var top = AddButton(new Canvas(Scene) { Order = 1 }, "top");
        AddButton(new Canvas(Scene), "under");

        // 90 is inside the half width of 100, but outside the 50 that remains after scaling to a
        // half.
        Tap(new(90, 0));
        top.LocalScale = new Vector3(0.5f);
        Tap(new(90, 0));
        top.LocalScale = Vector3.Zero;
        Tap(Vector2.Zero);

        Assert.Equal(["top", "under", "under"], _clicks);
    }

    [Theory]
    [InlineData("slides off")]
    [InlineData("loses the focus")]
    [InlineData("is hidden")]
    [InlineData("is covered")]
    public void An_abandoned_press_releases_without_a_click(string how)
    {
        var button = AddButton(Canvas, "click");
        button.Released += () => _clicks.Add("release");
        Host.Input.Press(Vector2.Zero);
        // The press must reach the button before it is disturbed, or there would be nothing to
        // release.
        Step();

        if (how == "slides off")
            Host.Input.Move(new(500, 0));
        else if (how == "loses the focus")
            Host.EnterBackground();
        else if (how == "is covered")
            new Element(Canvas) { CatchesPointer = true }.Stretch();
        else
            button.Hidden();
        Host.Input.Release();
        Step(2);

        Assert.Equal(["release"], _clicks);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_while_paused_and_clips_its_buttons()
    {
        var view = new ScrollView(Canvas).Sized(200, 400);
        var list = view.List();
        for (var i = 0; i < 5; i++)
            AddButton(list, $"{i}");
        Time.Scale = 0;
        Step();

        // The second button's centre is at -100 and the third's at -300. The view ends at -200, so
        // the first tap must hit nothing.
        Tap(new(0, -300));
        Tap(new(0, -100));
        Host.Input.Press(new(0, -100));
        Step();
        Host.Input.Move(new(0, 50));
        Step(60);
        Host.Input.Release();
        Step(10);
        Assert.Equal(["1"], _clicks);
        // Content of 1000 in a view of 400 leaves 600 to scroll; the drag of 150 takes the
        // position from 1 to 1 - 150 / 600.
        Assert.Equal(0.75f, view.VerticalPosition, 0.001f);

        Host.Input.Scroll(-20);
        Step();
        Tap(new(0, -100));
        Assert.Equal(["1", "4"], _clicks);

        foreach (var item in list.Children.Skip(1))
            item.SetActive(false);
        Step();
        // The content is now shorter than the view, so the list has to return from its end to the
        // top.
        Assert.Equal(new Vector3(0, 100, 0), list.Children[0].Position);
    }

    private Button AddButton(Node parent, string name)
    {
        var button = new Button(parent).Sized(200);
        button.Clicked += () => _clicks.Add(name);
        return button;
    }
}
