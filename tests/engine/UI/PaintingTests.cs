/*
 * Checks the shapes that reach the painter: how much a fill covers, which alpha and clip apply,
 * and where a world canvas lands. Each test builds images and reads the shapes that
 * RecordingPainter collected, in painting order.
 */
using Broodkeeper.Engine.UI;

namespace Broodkeeper.Engine.Tests;

public sealed class PaintingTests : CanvasTest
{
    [Theory]
    [InlineData(Fill.Horizontal, 0.25f, 0, -1, 0)]
    [InlineData(Fill.Horizontal, 0.25f, 30, -1, 0)]
    [InlineData(Fill.Radial, 0.25f, 0, 1, 1)]
    [InlineData(Fill.Radial, 0.5f, 0, 1, 0)]
    public void A_fill_covers_its_share_on_its_side(Fill fill, float amount, float border, int sideX, int sideY)
    {
        // A border cuts the image into several pieces, so areas and centres are added up over all
        // shapes.
        new Image(Canvas, new Sprite("bar") { Border = border }) { Fill = fill, FillAmount = amount }.Sized(200);

        var shapes = RecordingPainter.Paint().Shapes;

        var centre = shapes.Select(shape => shape.Center).Aggregate(Vector2.Add);
        Assert.Equal(200 * 200 * amount, shapes.Sum(shape => shape.Area), 1f);
        // Rounding first turns tiny float errors into 0, so that only a real lean to one side
        // gives a sign.
        Assert.Equal((sideX, sideY), (MathF.Sign(MathF.Round(centre.X)), MathF.Sign(MathF.Round(centre.Y))));
    }

    [Fact]
    public void Groups_fade_and_scroll_views_clip_only_what_they_hold()
    {
        var view = new ScrollView(new Group(Canvas) { Alpha = 0.5f }).Sized(100);
        new Image(view.Content) { Alpha = 0.5f }.Sized(300);
        // Lies wholly outside the view of 100, so it must not be painted at all.
        new Image(view.Content).At(0, 500).Sized(10);
        new Image(Canvas).Sized(10);

        // The alphas multiply to 0.5 * 0.5 = 0.25, and the image outside the view keeps full alpha
        // and no clip.
        Assert.Equal(
            [(0.25f, view.Bounds), (1, null)],
            RecordingPainter.Paint().Shapes.Select(shape => (shape.Tint.A, shape.Clip))
        );
    }

    [Fact]
    public void A_world_canvas_lies_upright_under_the_rest_where_the_camera_sees_it()
    {
        var camera = Scene.AddChild("Camera", new(0, 0, -20)).Add(new Camera());
        new Image(Canvas).Sized(10);
        var unit = Scene.AddChild("Unit", new(3, 2, 0));
        (unit.LocalRotation, unit.LocalScale) = (Quaternion.FromYaw(70), new Vector3(4));
        new Image(new WorldCanvas(unit) { Offset = new(0, 50) }).Sized(20);

        // The sign comes first although its image was made last, because world canvases are
        // painted under the others.
        var sign = RecordingPainter.Paint().Shapes[0];
        Assert.Equal(0, Vector2.Distance(camera.WorldToCanvas(unit.Position) + new Vector2(0, 50), sign.Center), 0.01f);
        Assert.Equal(400, sign.Area, 1f);

        // Behind the camera at -20, so only the image on the ordinary canvas remains.
        unit.Position = new Vector3(0, 0, -30);
        Assert.Single(RecordingPainter.Paint().Shapes);
    }
}
