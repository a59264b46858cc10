/*
 * Tests single HUD pieces and screen geometry without a game, on canvases built directly in the
 * bare scene that TestHost provides. Most cases place an element, call one calculation and compare
 * numbers that can be worked out by hand. The announcement test instead runs the clock to see how
 * two texts follow each other.
 */
namespace Broodkeeper.Tests;

public sealed class WidgetTests : TestHost
{
    [Theory]
    [InlineData(40, 1, 0)]
    [InlineData(41, 0.5f, 25)]
    public void A_safe_area_applies_only_above_forty_units(float bottom, float widthShare, float lift)
    {
        // The inherited host is closed first, so the second one, with its own safe area, is the
        // only one alive.
        Host.Dispose();
        using var device = new TestHost(options =>
            options with
            {
                SafeArea = new Rect(new(0, bottom), new(Viewport.Width / 2, Viewport.Height)),
            }
        );
        var panel = new Element(new Canvas(device.Scene)).Stretch();
        var content = new Group(panel);

        panel.Add(
            new Counters
            {
                Content = content,
                All = [],
                DialogsManager = new DialogsManager(new()),
            }
        );

        Assert.Equal(Viewport.Width * widthShare, panel.Size.X, 0.01f);
        Assert.Equal(lift, content.AnchoredPosition.Y, 0.01f);
    }

    /// <summary>
    /// The screen reaches 400 from its centre and the margin of 16 leaves 384. At -330 the part's
    /// left edge is at -430, so it moves in by 46. At 450 it would need -166 but gets -100, half
    /// its own width, so a label whose point has left the screen slides out with it.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-330, 46)]
    [InlineData(-500, 100)]
    [InlineData(450, -100)]
    public void A_label_over_the_world_moves_in_whole_only_while_its_point_is_on_the_screen(float x, float shift)
    {
        var screen = new Element(new Canvas(Scene)).Sized(800, 600);
        var label = new Element(screen).At(x, 0);
        var part = new Element(label).Sized(200, 100);

        Assert.Equal(new Vector2(shift, 0), ScreenTools.Inward(label, 16, part));
        part.SetActive(false);
        Assert.Equal(Vector2.Zero, ScreenTools.Inward(label, 16, part));
    }

    /// <summary>
    /// Five rows of 200 in a view of 400 leave 600 to scroll, with 1 as the top and 0 as the
    /// bottom. Centring row 2 means scrolling 300, so 0.5. Row 4 needs 700 and gives -0.1667, which
    /// shows that the result is not clamped. A single row leaves nothing to scroll and must give 1
    /// rather than divide by zero.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 0.5f)]
    [InlineData(5, 4, -0.1667f)]
    [InlineData(1, 0, 1)]
    public void The_offset_that_centres_a_row_is_finite_also_when_the_list_fits(int rows, int row, float offset)
    {
        var view = new ScrollView(new Canvas(Scene)).Sized(200, 400);
        var list = view.List();
        var items = Enumerable.Range(0, rows).Select(_ => new Element(list).Sized(200)).ToArray();

        Assert.Equal(offset, view.GetVerticalOffsetToTarget(items[row]), 0.001f);
    }

    /// <summary>
    /// The angle is taken from the clamped place, not from the centre: (-1440, 1880) is held at
    /// (-440, 880), the rest is (-1000, 1000), up and to the left, and that is -135 where straight
    /// right is 90. A point inside the edge is not moved or turned.
    /// </summary>
    [Theory]
    [InlineData(5000, 0, 440, 0, 90)]
    [InlineData(-1440, 1880, -440, 880, -135)]
    [InlineData(100, -200, 100, -200, 0)]
    public void A_marker_clings_to_the_edge_and_points_at_its_object(
        float x,
        float y,
        float atX,
        float atY,
        float angle
    )
    {
        var marker = NotifyBuilder.Build(Icons.Camp, Color.Red);

        marker.UpdatePosition(new Vector2(1000, 2000), new Vector2(x, y));

        Assert.Equal(0, Vector3.Distance(new Vector3(atX, atY, 0), marker.Node.LocalPosition), 0.01f);
        Assert.Equal(angle, ((Element)marker.Node.Children[0]).Angle, 0.01f);
    }

    [Fact]
    public void A_point_behind_the_camera_stays_on_its_own_side()
    {
        var camera = Scene.AddChild("Camera").Add(new Camera());

        var point = ScreenTools.WorldToCanvasPosition(camera, new Vector3(3, -2, -10));

        // Dividing by a negative depth would mirror the point, so it must instead land well
        // outside the screen, still to the right and below.
        Assert.True(point is { X: > Viewport.Width, Y: < -Viewport.Height });
    }

    [Fact]
    public void A_second_announcement_gets_its_full_time()
    {
        var root = new Element(new Canvas(Scene)).Hidden();
        var label = new Label(root, "", 50);
        var popUp = root.Add(new EventPopUpText(label, new Image(root)));

        popUp.ShowText("first", 2);
        Run(2);
        // The second text arrives just as the first one's time is up, so the end of the first must
        // not fade or hide it.
        popUp.ShowText("second", 2);
        Run(2.25f);
        Assert.Equal(("second", 1), (label.Text, label.Alpha));

        Run(0.6f);
        Assert.False(root.ActiveSelf);
    }
}
