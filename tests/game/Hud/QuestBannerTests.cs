/*
 * Exercises the quest banner's show, hide, step and completion animations, mostly by starting one
 * while another is still running. The constructor runs the game for two seconds so that each test
 * begins with the banner shown and at rest, and xUnit builds a new instance, and so a new game,
 * for each case.
 */
namespace Broodkeeper.Tests;

public sealed class QuestBannerTests : IDisposable
{
    private readonly GameRun _game = GameRun.At(1, 0);
    private readonly QuestDialog _banner;

    public QuestBannerTests()
    {
        _banner = _game.The<QuestDialog>();
        _game.Run(2);
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("shown")]
    [InlineData("showing")]
    [InlineData("hiding")]
    [InlineData("hiding, with a show to follow")]
    [InlineData("hidden")]
    public void A_hide_calls_back_exactly_once_whatever_the_banner_is_doing(string state)
    {
        // The state names are matched by their beginnings and ends: the one ending in "follow"
        // also starts with "hiding", so it hides and then shows at once. Plain "shown" matches
        // nothing and leaves the banner at rest.
        if (state == "showing")
            _banner.ShowDialog();
        if (state.StartsWith("hiding") || state == "hidden")
            _banner.Hide();
        if (state.EndsWith("follow"))
            _banner.ShowDialog();
        // A tenth of a second stops in the middle of the animation, while a full second lets the
        // hide finish.
        _game.Run(state == "hidden" ? 1 : 0.1f);
        var calls = 0;

        _banner.Hide(() => calls++);
        _game.Run(2);

        Assert.Equal((1, false), (calls, _banner.Active));
    }

    [Fact]
    public void A_show_during_a_hide_is_not_lost()
    {
        var rest = _banner.Button.Bounds;

        _banner.Hide();
        _banner.ShowDialog();
        _game.Run(2);

        Assert.True(_banner.Button.ActiveInHierarchy);
        Assert.Equal(rest, _banner.Button.Bounds);
    }

    [Fact]
    public void A_quest_ticked_off_as_its_banner_lands_still_lets_the_banner_settle_into_its_place()
    {
        var rest = _banner.Button.Bounds;
        _banner.Hide();
        _game.Run(1);

        _banner.ShowDialog();
        _game.Run(0.35f);
        // Completion starts around the moment the banner arrives, so its own animation must not
        // leave the banner short of its resting place.
        _banner.Complete(null);
        _game.Run(0.7f);

        Assert.Equal(rest, _banner.Button.Bounds);
    }

    [Fact]
    public void A_step_counts_up_to_the_target_and_completion_takes_four_beats_even_in_a_pause()
    {
        _game.Manager.PauseGame(true);
        // The step goes from 9 to 12 with a target of 10, so the text must stop at 10/10 and not
        // run on to 12.
        _banner.NextStep(9, 12, 10);
        Assert.Equal("9/10", _banner.StepsText.Text);
        _game.Run(0.4f);
        Assert.Equal("10/10", _banner.StepsText.Text);

        var isDone = false;
        _banner.Complete(() => isDone = true);
        _game.Run(1.1f);
        Assert.False(isDone);
        _game.Run(0.2f);
        Assert.True(isDone);
    }

    [Fact]
    public void The_title_follows_the_language()
    {
        var english = _banner.MainText.Text;

        Localization.Current.SelectedIndex = 2;

        Assert.NotEqual(english, _banner.MainText.Text);
    }
}
