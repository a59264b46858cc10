namespace Broodkeeper.Tests;

public sealed class MenuTextTests
{
    /// <summary>14 pixels in a window 540 wide.</summary>
    private const float SmallestReadable = 40;

    /// <summary>The room a button's caption leaves on either side, past the lip and the outline.</summary>
    private const float Margin = 35;

    /// <summary>Early on, locked kinds show the level that opens them; late, every kind shows its upgrade price.</summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(0, true)]
    public void Every_menu_text_fits_at_a_readable_size(int locale, bool mutated)
    {
        using var game = MenuSteps.Midgame(
            meat: 99_999,
            mutagen: 999,
            save: mutated ? data => MenuSteps.Mutated(data, level: 7) : null
        );
        Localization.Current.SelectedIndex = locale;
        List<Node> menus = [];
        foreach (var screen in game.All<BaseScreen>().Where(screen => screen is not GameScreen).ToList())
        {
            screen.Show();
            menus.Add(screen.Node);
        }
        foreach (
            var dialog in game.All<BaseDialog>().Where(dialog => dialog is SimpleDialog or ChooseSpiderDialog).ToList()
        )
        {
            dialog.ShowDialog();
            menus.Add(dialog.Node);
        }
        game.Settle();

        // Hidden labels too: they are the warnings and the other states of a button.
        var labels = menus.SelectMany(menu => menu.Tree().OfType<Label>()).Where(label => label.Text != "");
        Assert.Empty(
            labels
                .Where(label => label.Overflows || label.FittedFontSize < SmallestReadable)
                .Select(label => label.Text)
        );
        Assert.Empty(
            labels
                .Select(label =>
                    label is { HugsText: true, ActiveInHierarchy: true, Parent.Parent: Button button }
                    && label.Size.X > button.Size.X - 2 * Margin
                        ? $"{label.Text}: {label.Size.X:0} of {button.Size.X:0}"
                        : null
                )
                .OfType<string>()
        );
    }
}
