/*
 * Tests how patches change configuration records, from a single merge on a JObject up to the
 * catalog that handles read. Two nested sources, Low and High, stand in for real ones. Send stores
 * a source's operations and requests a catalog update, which reads them back through
 * ReadPatchAsync. A source can be reached through Of only after a run has initialized it, so Start
 * must come first. Handles see a new record when they are created or when they call UpdateConfig.
 */
using System.Runtime.CompilerServices;

namespace Broodkeeper.Tests;

public sealed class PatchTests
{
    /// <summary>
    /// Arrays, scalars and null replace what was there, while objects are merged member by member.
    /// An empty path means the whole record, and a scalar in the way of a longer path becomes an
    /// object. Merging an object reports a change even if every member was equal, but an equal
    /// scalar does not. An index is accepted when the value there already matches.
    /// </summary>
    [Theory]
    [InlineData("{a: [3, 4, 5]}", "a", "[1, 2]", "{a: [1, 2]}", true)]
    [InlineData("{a: 5}", "a", "null", "{a: null}", true)]
    [InlineData("{a: {y: 2}}", "", "{a: {x: 1}, b: null}", "{a: {y: 2, x: 1}, b: null}", true)]
    [InlineData("{a: 1}", "a.b[\"c.d\"]", "7", "{a: {b: {'c.d': 7}}}", true)]
    [InlineData("{a: 1}", "A", "2", "{a: 1, A: 2}", true)]
    [InlineData("{a: {x: 1, y: 2}}", "a", "{x: 1}", "{a: {x: 1, y: 2}}", true)]
    [InlineData("{a: {x: 1}}", "a.x", "1", "{a: {x: 1}}", false)]
    [InlineData("{a: [4]}", "a[0]", "4", "{a: [4]}", false)]
    public void A_merge_replaces_all_but_objects(string before, string path, string value, string after, bool changed)
    {
        var record = JObject.Parse(before);

        Assert.Equal(changed, Merge(path, value).ApplyTo(record));
        Assert.Equal(JObject.Parse(after).ToString(), record.ToString());
    }

    /// <summary>
    /// Refused are an empty name at the start, middle or end, a bare word in brackets, and a name
    /// after a bracket without a dot.
    /// </summary>
    [Theory]
    [InlineData(".a")]
    [InlineData("a..b")]
    [InlineData("a.")]
    [InlineData("a[x]")]
    [InlineData("a[0]b")]
    public void A_malformed_path_is_refused(string text) => Assert.False(PropertyPath.TryParse(text, out _));

    [Fact]
    public void A_holder_keeps_its_record_until_it_adopts_the_newest()
    {
        using var run = Start("{ tuning: { Speed: 1, Name: 'shipped' } }");
        // The order matters below: the handle created last is told first.
        var (older, newer) = (Config.GetHandle<Tuning>(), Config.GetHandle<Tuning>());
        List<string> told = [];
        older.UpdateAvailable += () => told.Add("older");
        newer.UpdateAvailable += () => told.Add("newer");
        // Throws on both effective updates, which gives the two logged exceptions. The older
        // handle must still be told after it.
        newer.UpdateAvailable += () => throw new InvalidDataException();

        Source.Of<Low>().Send(Merge("Speed", "2"), Merge("Name", "'patched'"));
        // Replaces the source's operations, yet Name is still 'patched' at the end: new patches
        // are laid over the result of earlier ones.
        Source.Of<Low>().Send(Merge("Speed", "3"));
        // Gets a new PatchGuid but leads to the same record, so nobody is told.
        Source.Of<Low>().Send(Merge("Speed", "3"));

        Assert.Equal(["newer", "older", "newer", "older"], told);
        Assert.Equal(2, run.Take(Severity.Exception).Length);
        Assert.Equal(1, older.Config.Speed);
        older.UpdateConfig();
        newer.UpdateConfig();
        // Handles that adopt the same version share one record object, so a change made through
        // one would show in the other.
        Assert.Same(older.Config, newer.Config);
        Assert.Equal((3, "patched"), (older.Config.Speed, older.Config.Name));
    }

    [Fact]
    public void The_service_does_not_keep_a_dropped_handle_alive()
    {
        using var run = Start();
        var handle = Dropped();

        GC.Collect();

        Assert.False(handle.IsAlive);
        // The update must get past the collected handle without an error.
        Source.Of<Low>().Send(Merge("Speed", "2"));
        Assert.Empty(run.Take(Severity.Error));

        // Kept out of line so that no reference to the handle stays in the test's own frame, where
        // it could survive the collection.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference Dropped() => new(Config.GetHandle<Tuning>());
    }

    /// <summary>
    /// By default the higher priority is applied last and wins, so 20 beats 10 although Low sent
    /// later. A list of included sources sets the order itself: Low stands last there and wins with
    /// 10.
    /// </summary>
    [Theory]
    [InlineData("{}", 20)]
    [InlineData(
        "{ UseAllPatchSources: false, IncludedPatchSources: ['Broodkeeper.Tests.PatchTests+High', 'Broodkeeper.Tests.PatchTests+Low'] }",
        10
    )]
    public void The_source_ranked_higher_wins(string patching, int winner)
    {
        using var run = Start($"{{ 'sdk-config-patching': {patching} }}");

        Source.Of<High>().Send(Merge("Speed", "20"));
        Source.Of<Low>().Send(Merge("Speed", "10"));

        Assert.Equal(winner, Config.GetHandle<Tuning>().Config.Speed);
    }

    [Fact]
    public void A_failed_operation_is_reported_and_the_rest_still_apply()
    {
        using var run = Start("{ list: [] }");

        // The first three must fail: an index in the path, a number in place of the whole record,
        // and an object merged into a record that is an array. The fourth shows that the rest
        // still run.
        Source
            .Of<Low>()
            .Send(
                Merge("Name[0]", "1"),
                Merge("", "5"),
                new MergePatchOperation("list", new(), new JObject()),
                Merge("Speed", "9")
            );

        var errors = run
            .Logged.Where(entry => entry.Severity == Severity.Error)
            .Select(entry => entry.Message)
            .ToList();
        Assert.Equal(3, errors.Count);
        Assert.StartsWith(
            "Failed to apply patch operation 'MergePatchOperation'\nConfig Id: tuning\nSource: Low\n",
            errors[0]
        );
        Assert.Contains("Failed to apply merge operation.\nConfigId: 'tuning'\nPath: 'Name[0]'", errors[0]);
        Assert.Contains("Path contains index which is not supported.", errors[0]);
        Assert.Equal(9, Config.GetHandle<Tuning>().Config.Speed);
    }

    [Fact]
    public void A_request_during_an_update_is_dropped_and_a_failed_read_applies_nothing()
    {
        using var run = Start();
        // Holds back High's read, so the update started by the next Send stays open.
        var slow = Source.Of<High>().Gate = new();

        Source.Of<Low>().Send(Merge("Speed", "1"));
        // Comes during that update and starts none of its own, but Low keeps the 2 for the next
        // read.
        Source.Of<Low>().Send(Merge("Speed", "2"));
        // Cleared before the failure is released, so the update requested at the end does not wait
        // on the failed task again.
        Source.Of<High>().Gate = null;
        slow.SetException(new IOException("unreadable"));

        Assert.StartsWith("Error updating catalog: System.IO.IOException", Assert.Single(run.Take(Severity.Error)));
        // Low's part was readable, but one failed read discards the whole update and leaves the
        // default -1.
        Assert.Equal(-1, Config.GetHandle<Tuning>().Config.Speed);
        Config.RequestCatalogUpdate();
        Assert.Equal(2, Config.GetHandle<Tuning>().Config.Speed);
    }

    private static SdkRun Start(string records = "{}") =>
        new(records, new() { PlugIns = [typeof(Tuning), typeof(High), typeof(Low)] });

    private static MergePatchOperation Merge(string path, string json) =>
        new("tuning", PropertyPath.Parse(path), JToken.Parse(json));

    [Config("tuning")]
    private sealed class Tuning
    {
        public int Speed { get; set; } = -1;
        public string Name { get; set; } = "";
    }

    private abstract class Source(int priority) : IPatchSource
    {
        /// <summary>
        /// Filled by Initialize and never emptied, so a later run overwrites the entries of an
        /// earlier one. Asking for a type that no run has started throws.
        /// </summary>
        private static readonly Dictionary<Type, Source> Started = [];

        private IPatchOperation[] _operations = [];

        public int DefaultPatchPriority => priority;
        public Guid PatchGuid { get; private set; }
        /// <summary>
        /// Null lets reads through at once; otherwise a read waits for this task and fails with it.
        /// </summary>
        public TaskCompletionSource? Gate { get; set; }

        public static Source Of<T>() => Started[typeof(T)];

        /// <summary>
        /// Operations and guid are set before the request, since the update may read them straight
        /// away.
        /// </summary>
        public void Send(params IPatchOperation[] operations)
        {
            (_operations, PatchGuid) = (operations, Guid.NewGuid());
            Config.RequestCatalogUpdate();
        }

        public void Initialize() => Started[GetType()] = this;

        public async Task<Patch> ReadPatchAsync()
        {
            // The fields are read after the wait, so a held read returns what is current when the
            // gate opens.
            await (Gate?.Task ?? Task.CompletedTask);
            return new(PatchGuid, _operations);
        }

        public void Deinitialize() { }
    }

    private sealed class Low() : Source(10);

    private sealed class High() : Source(20);
}
