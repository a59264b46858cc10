/*
 * Damages what is stored on disk, one value in the record or the end of a file, then kills the
 * game and checks that it starts into play again. Whatever can't be read must be found in the
 * "damaged" folder, while values that are merely out of range are put right without leaving
 * anything there. Kill also starts the game anew, so the damage has to be flushed before it.
 */
using Newtonsoft.Json.Linq;

namespace Broodkeeper.Tests;

public sealed class DamagedSaveTests
{
    /// <summary>
    /// The last argument tells the two kinds of damage apart. Wrong but readable values, such as a
    /// branch 99 or a null nest, are replaced while loading; a number too big for its field or a
    /// list in place of an object makes the record unreadable.
    /// </summary>
    [Theory]
    [InlineData("quest.blockID", "2147483647", false)]
    [InlineData("quest.questID", "-7", false)]
    [InlineData("player.currentBranchId", "99", false)]
    [InlineData("player.mutationBranches", "[]", false)]
    [InlineData("player.parameterUpgrades[3].parameterLevel", "100000", false)]
    [InlineData("spiders.knight.count", "2147483647", false)]
    [InlineData("spiders.children[0]", """{ "type": 42, "count": 3 }""", false)]
    [InlineData("nest.eggs[0]", """{ "id": -1, "active": true, "type": 9 }""", false)]
    [InlineData("nest.ovipositor.slots", "1000", false)]
    [InlineData("zones[0]", """{ "sml": 100000, "smlTime": "NaN" }""", false)]
    [InlineData("time.offline", "\"yesterday\"", false)]
    [InlineData("nest", "null", false)]
    [InlineData("currency.meat", "1e30", true)]
    [InlineData("spiders", "[1]", true)]
    public void The_game_reaches_play_and_keeps_the_text_it_could_not_read(
        string path,
        string damage,
        bool isUnreadable
    )
    {
        using var game = GameRun.At(4, 1, level: 4);
        var record = JObject.FromObject(game.Saved);
        // SelectToken answers null for a path that doesn't exist, and the assert then fails, so a
        // mistyped path can't pass as a harmless one.
        Assert.IsAssignableFrom<JToken>(record.SelectToken(path)).Replace(JToken.Parse(damage));
        Prefs.Current.SetString(SaveDataObjectPrefs.PREFS_KEY, record.ToString());
        Prefs.Current.Flush();

        game.Kill();
        game.WaitForControl();
        // Saving again after the load must neither fail on the repaired data nor remove the text
        // kept aside.
        game.Manager.Save(forceSave: true);

        Assert.Equal(isUnreadable, Directory.Exists(game.Data["damaged"]));
    }

    [Theory]
    [InlineData("prefs.json", 1, 70)]
    [InlineData("prefs.json prefs.previous.json", 2, 0)]
    [InlineData("Analytics/analytics-database.json", 1, 80)]
    public void A_file_cut_short_is_kept_aside_and_the_game_reaches_play_from_what_is_left(
        string files,
        int kept,
        int meat
    )
    {
        // Two saves are made, with 70 and then 80 meat, so the previous file holds 70 and the
        // current one 80. Losing the current file gives 70, losing both gives a new game with 0,
        // and a cut analytics file leaves the 80 alone.
        using var game = GameRun.At(4, 1, level: 4, save: data => data.currency.meat = 70);
        game.Manager.Save(forceSave: true);
        game.Manager.ChangeMeat(10);
        game.Manager.Save(forceSave: true);
        // Dropping the last 20 bytes leaves the JSON without its end. The names are split at
        // spaces, so none may contain one.
        foreach (var file in files.Split(' '))
            File.WriteAllBytes(game.Data[file], File.ReadAllBytes(game.Data[file])[..^20]);

        game.Kill();
        game.WaitForControl();

        Assert.Equal((meat, kept), (game.Manager.Meat, Directory.GetFiles(game.Data["damaged"]).Length));
    }
}
