/*
 * Tests three small helpers: the map that is stored as two arrays, the countdown text and the
 * centring grid. Only the grid needs the host, since its cells are placed during a step.
 */
namespace Broodkeeper.Tests;

public sealed class UtilityTests : TestHost
{
    /// <summary>
    /// A repeated key keeps its first place but takes its last value, a key without a value gets 0,
    /// and a missing array leaves the map empty.
    /// </summary>
    [Theory]
    [InlineData("""{"keys":["A","B","A"],"values":[1,2,3]}""", """{"keys":["A","B"],"values":[3,2]}""")]
    [InlineData("""{"keys":["A","B"],"values":[1]}""", """{"keys":["A","B"],"values":[1,0]}""")]
    [InlineData("""{"keys":["A"]}""", "{}")]
    public void An_authored_map_pairs_its_arrays_whatever_their_state(string read, string written) =>
        Assert.Equal(written, Json.Write(Json.Read<SerializableDictionaryBase<string, int>>(read)));

    /// <summary>
    /// 3,909 seconds are 1 hour, 5 minutes and 9 seconds. Hours run on past 24 and do not turn into
    /// days.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59")]
    [InlineData(3_909, "01:05:09")]
    [InlineData(93_600, "26:00:00")]
    public void A_time_left_shows_its_hours_only_when_it_has_some(int seconds, string text) =>
        Assert.Equal(text, TimerUtils.GetFormattedTimer(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void The_extended_grid_centres_its_short_last_line()
    {
        var grid = new GridLayoutGroupExtended(new Canvas(Scene), new Vector2(100), columns: 3).Sized(500);
        var cells = Enumerable.Range(0, 7).Select(_ => new Element(grid)).ToArray();

        Step();

        // Seven cells in three columns leave one for the last line, which sits at 0 instead of at
        // -100.
        Assert.Equal([-100, 0, 100, -100, 0, 100, 0], cells.Select(cell => cell.Position.X));
    }
}
