/*
 * Checks that settings survive failed writes, damaged files and unreadable values. Each Store call
 * sets one key and flushes, so two calls leave the newer text in prefs.json and the older one in
 * prefs.previous.json. The tests then break a file or a disk operation, call host.Kill and read
 * the key again through Prefs.Current. Text that could not be read is looked for in the damaged
 * folder.
 */
using Broodkeeper.Engine;

namespace Broodkeeper.Tests;

public sealed class PrefsTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Whichever_file_operation_fails_the_file_is_wholly_old_and_the_next_flush_makes_it_new(int failing)
    {
        var disk = new FailingDisk();
        using var host = new TestHost(options => options with { Disk = disk });
        Store("old");
        var before = File.ReadAllText(host.Data["prefs.json"]);

        // Set only after the old text is stored, as the counter runs below zero there and cannot
        // fail. Each value from 1 to 4 has to hit an operation of the next flush, or no error
        // would be logged.
        disk.FailIn = failing;
        Store("new");
        Assert.Equal(before, File.ReadAllText(host.Data["prefs.json"]));
        Assert.Equal(Severity.Error, Assert.Single(host.Logged).Severity);

        // The failure left the counter at zero, so later operations take it below zero and
        // succeed.
        Prefs.Current.Flush();
        host.Kill();
        Assert.Equal("new", Prefs.Current.GetString("key"));
    }

    [Fact]
    public void A_damaged_file_is_kept_aside_and_never_pushes_out_the_previous_good_copy()
    {
        using var host = new TestHost();
        Store("first");
        Store("second");

        // The second pass shows that the flush in the first did not move the damaged text over the
        // good copy. The same damage twice still leaves one file aside.
        for (var start = 0; start < 2; start++)
        {
            File.WriteAllText(host.Data["prefs.json"], """{ "key": "sec""");
            host.Kill();
            Assert.Equal("first", Prefs.Current.GetString("key"));
            Prefs.Current.Flush();
        }
        Assert.EndsWith("sec", File.ReadAllText(Assert.Single(Directory.GetFiles(host.Data["damaged"]))));
    }

    [Fact]
    public void With_both_copies_damaged_the_settings_start_empty_and_both_texts_are_kept()
    {
        using var host = new TestHost();
        Store("first");
        Store("second");
        File.WriteAllText(host.Data["prefs.json"], """{ "key": """);
        File.WriteAllBytes(host.Data["prefs.previous.json"], [0xff, 0xfe, 0]);
        host.Kill();

        Assert.False(Prefs.Current.HasKey("key"));
        Assert.Equal(2, Directory.GetFiles(host.Data["damaged"]).Length);
        Store("third");
        host.Kill();
        Assert.Equal("third", Prefs.Current.GetString("key"));
    }

    [Theory]
    [InlineData("12", true, 12)]
    [InlineData("twelve", false, 0)]
    public void An_unreadable_value_falls_back_to_its_previous_copy_if_that_is_readable(
        string older,
        bool found,
        int value
    )
    {
        using var host = new TestHost();
        Store(older);
        Store("1x");
        host.Kill();

        // The tuple is evaluated from left to right, so TryRead sets read before it is compared.
        // int.Parse rejects 1x, and the previous copy then decides the result.
        Assert.Equal((found, value), (Prefs.Current.TryRead("key", int.Parse, out var read), read));
        Assert.Equal("1x", File.ReadAllText(Assert.Single(Directory.GetFiles(host.Data["damaged"]))));
    }

    [Fact]
    public void A_number_that_cannot_be_read_is_kept_aside_once_and_reads_as_the_fallback()
    {
        using var host = new TestHost();
        Store("4x");
        host.Kill();

        Assert.Equal(7, Prefs.Current.GetInt("key", 7));
        Prefs.Current.Flush();
        host.Kill();
        Assert.Equal(7, Prefs.Current.GetInt("key", 7));
        Assert.Equal("4x", File.ReadAllText(Assert.Single(Directory.GetFiles(host.Data["damaged"]))));
    }

    private static void Store(string text)
    {
        Prefs.Current.SetString("key", text);
        Prefs.Current.Flush();
    }

    private sealed class FailingDisk : Disk
    {
        public int FailIn { get; set; }

        protected override void WriteSynced(string path, byte[] bytes)
        {
            // Half the bytes reach the file before the failure can strike, as in a write that is
            // cut short.
            base.WriteSynced(path, bytes[..(bytes.Length / 2)]);
            Operate();
            base.WriteSynced(path, bytes);
        }

        protected override void Rename(string from, string to)
        {
            Operate();
            base.Rename(from, to);
        }

        private void Operate()
        {
            if (--FailIn == 0)
                throw new IOException("No space left on device");
        }
    }
}
