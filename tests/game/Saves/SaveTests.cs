/*
 * Checks the save record itself: how versions compare, how gaps and bad values are filled, the
 * exact text that is stored, and what survives a reload or a kill. Most tests start a game from a
 * prepared save and read back either the live state or the string under Key in Prefs. The last one
 * needs no game, only a TestHost, since it deals with the small values stored apart from the
 * record.
 */
namespace Broodkeeper.Tests;

public sealed class SaveTests
{
    private const string Key = SaveDataObjectPrefs.PREFS_KEY;

    /// <summary>
    /// Parts are compared as numbers, so 10 is above 9. A missing part counts as 0, which makes 1.2
    /// equal to 1.2.0, and so does a part that is no number.
    /// </summary>
    [Theory]
    [InlineData("1.10", "1.9", 1)]
    [InlineData("1.2", "1.2.0", 0)]
    [InlineData("", "0.3", -1)]
    [InlineData("1.x", "1.0", 0)]
    public void Versions_compare_by_number(string first, string second, int order) =>
        Assert.Equal(order, SaveDataObjectPrefs.CompareVersions(first, second));

    [Fact]
    public void A_sparse_record_is_filled_repaired_and_written_in_the_stored_format()
    {
        using var game = new GameRun();
        var store = GlobalManager.Instance.SavedData;

        // The record lacks most sections and holds a null section, a list with a null in it, an
        // unknown field, negative meat, too few slots and far too much experience.
        store.Load(
            """
            { "version": "0.1", "potions": null, "unknown": 1, "zones": [null], "currency": { "meat": -4 },
              "spiders": { "recruit": { "level": 2 } }, "nest": { "ovipositor": { "slots": 1 } },
              "player": { "mutationBranches": [{ "id": 1, "level": 1, "experience": 99999999 }] } }
            """,
            withSave: true
        );

        var required = game.Manager.Mutations.GetBranch(1)?.GetLevelExperience(1) ?? 0;
        // Experience beyond the level is cut to nine tenths of what the level needs, rounded down:
        // 1005 would give 904.
        Assert.Equal((int)(required * 0.9f), store.CachedSaves.player.mutationBranches[0].experience);
        // The pieces pin the names, the order of the fields and the lack of spaces in the stored
        // text, along with the repaired values: meat 0, no zones, 3 slots. The first piece stops
        // before the last digit of the seconds, so that a short delay doesn't matter.
        Assert.All(
            [
                """{"version":"0.1","quest":{"blockID":0,"questID":0,"progress":0},"time":{"installDate":"01/01/2026 12:00:0""",
                """currency":{"meat":0,"mutagen":0,"didudazRVTickets":0},"potions":{"heal":0}""",
                """recruit":{"count":0,"level":-1,"fromCage":0}""",
                """zones":[],"nest":{"cocoonsCount":0,"ovipositor":{"isLocked":false,"slots":3,"remainedPrice":0}""",
            ],
            piece => Assert.Contains(piece, Prefs.Current.GetString(Key))
        );
    }

    /// <summary>
    /// Meat comes back from quest 2 of block 1 on; before that the saved 70 is dropped. A save
    /// inside block 0 goes back to its first quest, whatever quest it held.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0)]
    [InlineData(1, 1, 0)]
    [InlineData(1, 2, 70)]
    public void Meat_is_restored_once_the_line_has_introduced_it_and_the_first_block_starts_over(
        int block,
        int quest,
        int meat
    )
    {
        using var game = GameRun.At(block, quest, save: data => data.currency.meat = 70);

        Assert.Equal(meat, game.Manager.Meat);
        Assert.Equal(block == 0 ? (0, 0) : (block, quest), (game.Saved.quest.blockID, game.Saved.quest.questID));
    }

    [Fact]
    public void A_save_in_any_frame_of_loading_keeps_the_quest_line_and_the_nest()
    {
        using var game = GameRun.At(1, 3, save: data => data.nest.cocoonsCount = 4);
        // From here the loading is under way, and a save may meet managers that are not yet filled
        // from the record.
        GlobalManager.Instance.Reload();
        game.Step(3);

        for (var end = Time.RealNow + 5; Time.RealNow < end; game.Step())
        {
            // There may be no manager in some frames, and then nothing is saved. The stored text
            // is read back after every step, so a single save of half-loaded data would be caught.
            GameManager.Current?.Save(forceSave: false);
            var stored = Json.Read<SaveData>(Prefs.Current.GetString(Key));
            Assert.Equal((1, 3, 4), (stored?.quest.blockID, stored?.quest.questID, stored?.nest.cocoonsCount));
        }
        // Shows that the five seconds reached the end of the loading and did not cover only a part
        // of it.
        Assert.True(game.Manager.Initialized);
    }

    [Fact]
    public void An_unreadable_record_is_kept_aside_and_the_game_starts_from_the_previous_one()
    {
        using var game = GameRun.At(1, 3, save: data => data.currency.meat = 70);
        // This good record becomes the previous one when the broken text is flushed over it.
        game.Manager.Save(forceSave: true);
        Prefs.Current.SetString(Key, """{"quest":{"blockID":"far""");
        Prefs.Current.Flush();

        game.Kill();

        Assert.Equal(70, game.Manager.Meat);
        Assert.Single(Directory.GetFiles(game.Data["damaged"]));
    }

    /// <summary>
    /// The objects are built again after the kill, with defaults that differ from the stored
    /// values, so 2.5 can only come from the storage. The text "{" is no complete JSON, and there
    /// the default [3] is the right answer.
    /// </summary>
    [Fact]
    public void Small_stored_values_survive_a_kill_and_unreadable_ones_take_their_defaults()
    {
        using var host = new TestHost();
        var noon = new DateTime(2026, 3, 7, 12, 0, 0, DateTimeKind.Local);
        var date = new SaveDataDateTime("date");
        date.ConvertDateToBinary(noon);
        date.Save();
        Prefs.Current.SetString("broken", "{");
        new SaveToPrefsObject<float>("ratio", 1).Set(2.5f);

        host.Kill();

        Assert.Equal(2.5f, new SaveToPrefsObject<float>("ratio", 1).Get());
        Assert.Equal(noon, new SaveDataDateTime("date").GetCachedDateOrRetrieveFromBinary());
        Assert.Equal([3], new SaveToPrefsObject<int[]>("broken", [3]).Get());
    }
}
