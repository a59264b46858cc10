/*
 * Puts the longest-lived texts of the HUD through three languages and measures each label after it
 * is filled. Quest titles and reward headings are set one after another on the same two dialogs,
 * so each must be measured before the next overwrites it. The remaining labels are checked with
 * the text they hold after the language change.
 */
namespace Broodkeeper.Tests;

public sealed class HudTextTests
{
    private const float SmallestReadable = 40;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_quest_title_and_reward_heading_fits_at_a_readable_size(int language)
    {
        using var game = GameRun.At(1, 0);
        var (banner, reward) = (game.The<QuestDialog>(), game.The<RewardDialog>());
        Localization.Current.SelectedIndex = language;

        foreach (
            var quest in game.Manager.QuestManager.QuestList.Blocks.SelectMany(block =>
                Enumerable.Range(0, block.Count).Select(i => block[i])
            )
        )
        {
            banner.SetData(quest.Icon, () => quest.LocalizedTitle, 0, quest.TargetCount);
            AssertFits(banner.MainText);
        }
        Action[] fills =
        [
            () => reward.SetData(Icons.Meat, Skins.Glow, 120, null),
            () => reward.SetProductData(Icons.Meat, 1, null),
            () => reward.SetSpiderData(Icons.Spider, null),
            () => reward.SetRecruitData(game.Manager.SpiderModels[^1], null),
        ];
        foreach (var fill in fills)
        {
            fill();
            AssertFits(reward.Title);
            AssertFits(reward.Count);
        }
        Node[] rest = [game.GameScreen.Node, game.The<DeathDialog>().Node, game.Manager.Counters.Node];
        Assert.All(rest.SelectMany(node => node.Tree()).OfType<Label>(), AssertFits);
    }

    /// <summary>
    /// Both conditions are needed: a text can fit its box only because it was shrunk below the
    /// readable size, or keep its size and spill over.
    /// </summary>
    private static void AssertFits(Label label) =>
        Assert.True(
            label is { Overflows: false, FittedFontSize: >= SmallestReadable },
            $"\"{label.Text}\" is set at {label.FittedFontSize}"
        );
}
