/*
 * Checks how labels wrap, shrink, hug and substitute their text. Each test puts a label on the
 * canvas from CanvasTest, then reads its measurements or paints the whole interface into a
 * RecordingPainter and inspects the glyphs and sprite shapes. Only the hugging test needs a Step
 * first, because a row sets the size there.
 */
using Broodkeeper.Engine.UI;

namespace Broodkeeper.Engine.Tests;

public sealed class LabelTests : CanvasTest
{
    /// <summary>
    /// A box of 0 by 0 sets no limit, yet the line break still makes two lines. In the last case
    /// the height has room to spare, so it is a word wider than 400 that forces the shrinking.
    /// </summary>
    [Theory]
    [InlineData("Hatch the egg", 1000, 100, false, 1, false)]
    [InlineData("Hatch the egg", 500, 100, false, 1, true)]
    [InlineData("Hatch the egg", 500, 250, true, 2, false)]
    [InlineData("Высидите\nяйцо", 0, 0, false, 2, false)]
    [InlineData("Высидите яйцо", 400, 400, true, 2, true)]
    public void Text_wraps_and_shrinks_into_its_box(
        string text,
        float width,
        float height,
        bool wrap,
        int lines,
        bool shrinks
    )
    {
        var label = new Label(Canvas, text, 100) { Wrap = wrap }.Sized(width, height);

        var glyphs = RecordingPainter.Paint().Text;

        // Spaces and line breaks produce no glyph, so only letters are compared, in reading order.
        Assert.Equal(text.Where(char.IsLetter), glyphs.Select(glyph => glyph.Character));
        // Glyphs of one line share the same vertical origin, so distinct values count the lines.
        Assert.Equal(lines, glyphs.DistinctBy(glyph => glyph.Origin.Y).Count());
        Assert.Equal((shrinks, false), (label.FittedFontSize < 100, label.Overflows));
        // The negative inset widens the box by one point to absorb rounding.
        Assert.All(glyphs, glyph => Assert.True(width == 0 || label.Rect.Inset(-1).Contains(glyph.Origin)));
    }

    [Fact]
    public void Centred_lines_are_evened_out()
    {
        new Label(Canvas, "aaa aaa aaa aaa", 100) { Wrap = true }.Sized(600, 300);

        // Two words on each line give 6 and 6 glyphs; filling the first line with three words
        // would give 9 and 3.
        Assert.Equal([6, 6], RecordingPainter.Paint().Text.CountBy(glyph => glyph.Origin.Y).Select(line => line.Value));
    }

    /// <summary>
    /// Overflows is right without a paint or a step, so reading it must bring the fitting up to
    /// date.
    /// </summary>
    [Fact]
    public void Text_that_cannot_fit_says_so() =>
        Assert.True(new Label(Canvas, "Far too long a text", 100).Sized(200, 100).Overflows);

    [Fact]
    public void A_tag_becomes_its_sprite_before_the_text()
    {
        var video = new Sprite("video");
        _ = new Label(Canvas, "<sprite=0> Free", 50) { Sprites = [video] };

        var painted = RecordingPainter.Paint();

        Assert.Equal("Free", string.Concat(painted.Text.Select(glyph => glyph.Character)));
        Assert.Equal(video, Assert.Single(painted.Shapes).Sprite);
        Assert.True(painted.Shapes[0].Center.X < painted.Text[0].Origin.X);
    }

    [Fact]
    public void A_label_can_draw_its_text_in_another_form()
    {
        var arrow = new Sprite("arrow");
        // Drawn changes only what is painted: Text keeps 8>6, while the sprite takes the place of
        // the sign between the two digits.
        var label = new Label(Canvas, "8>6", 50) { Sprites = [arrow], Drawn = text => text.Replace(">", "<sprite=0>") };

        var painted = RecordingPainter.Paint();

        Assert.Equal("8>6", label.Text);
        Assert.Equal("86", string.Concat(painted.Text.Select(glyph => glyph.Character)));
        Assert.Equal(arrow, Assert.Single(painted.Shapes).Sprite);
        Assert.InRange(painted.Shapes[0].Center.X, painted.Text[0].Origin.X, painted.Text[1].Origin.X);
    }

    /// <summary>
    /// A limit of 0 means none. 5000 is more than the text needs, and 600 is less, so only there
    /// does the font shrink.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(5000, false)]
    [InlineData(600, true)]
    public void A_hugging_label_grows_with_its_text_up_to_its_limit(float limit, bool shrinks)
    {
        var row = new Row(Canvas, spacing: 0).Sized(2000, 100);
        var label = new Label(row, "Something stirs", 100) { HugsText = true, HugLimit = limit };

        Step();

        Assert.Equal(shrinks, label.FittedFontSize < 100);
        Assert.False(label.Overflows);
        Assert.True(limit == 0 || label.Size.X <= limit);
    }

    [Fact]
    public void A_bound_text_follows_the_language_until_it_is_overwritten()
    {
        var label = new Label(Canvas, "", 50).Bound(() => $"language {Localization.Current.SelectedIndex}");
        Assert.Equal("language 0", label.Text);

        Localization.Current.SelectedIndex = 1;
        Assert.Equal("language 1", label.Text);

        // Assigning the text ends the binding, so the next change of language must not replace it.
        label.Text = "7";
        Localization.Current.SelectedIndex = 2;
        Assert.Equal("7", label.Text);
    }
}
