/*
 * Pins down how configuration records are read from and written to JSON with the SDK's serializer
 * settings. Read and Write are the two directions, and the records Members and Values at the end
 * hold the cases for member selection and for value types. An SdkRun is live throughout, with some
 * nested types registered as plug-ins, because type names in JSON are checked against what is
 * registered. A common thread is that bad input costs one member, not the record.
 */
using System.Numerics;
using Newtonsoft.Json;
using Tarvo.Sdk.Logging;
using Tarvo.Sdk.Values;

namespace Broodkeeper.Tests;

public sealed class RecordJsonTests : IDisposable
{
    /// <summary>
    /// Unregistered is left out on purpose of the tests below. Stranger is registered, so its
    /// refusal as a Shape comes from not being a Figure.
    /// </summary>
    private readonly SdkRun _run = new(
        settings: new() { PlugIns = [typeof(Members), typeof(Values), typeof(Circle), typeof(Stranger)] }
    );

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Markers_and_types_decide_which_members_appear()
    {
        // Every name in the input gets a 1, so a member missing from the output was left out by
        // its marker or type, not for want of a value.
        var json = Write(
            Read<Members>("{ _stored: 1, Skipped: 1, PrivateSet: 1, Exposed: 1, renamed: 1, ByReference: 1 }")
        );

        // Ordinal order puts capitals before the underscore and the underscore before small
        // letters. Shape is written even though it is null.
        Assert.Equal(
            ["Exposed", "List", "Map", "Shape", "Types", "_stored", "renamed"],
            json.Properties().Select(member => member.Name).Order(StringComparer.Ordinal)
        );
        Assert.All(["Exposed", "_stored", "renamed"], name => Assert.Equal(1, json[name]));
    }

    [Fact]
    public void Maps_are_replaced_lists_are_added_to_and_a_bad_member_keeps_its_default()
    {
        // Each member starts from its default: the text cannot become a number, so Named stays 7;
        // Map loses its a; List grows from [1] to [1, 2].
        var record = Read<Members>(
            "{ renamed: 'many', Map: { b: 2 }, List: [2], Types: ['Broodkeeper.Tests.RecordJsonTests+Circle', 'System.IO.FileInfo', 3] }"
        );

        Assert.Equal(7, record.Named);
        Assert.Equal(["b"], record.Map.Keys);
        Assert.Equal([1, 2], record.List);
        // A name that is not accepted, and the number, become null entries, so the list keeps its
        // length and positions.
        Assert.Equal([typeof(Circle), null, null], record.Types);
        // The hook after reading runs even though one member failed.
        Assert.True(record.WasRead);
    }

    /// <summary>
    /// To be accepted, a type must be registered and must fit the member. Unregistered fits but is
    /// not registered, Stranger and Values are registered but do not fit, and Process is neither.
    /// </summary>
    [Theory]
    [InlineData("Broodkeeper.Tests.RecordJsonTests+Circle", true)]
    [InlineData("Broodkeeper.Tests.RecordJsonTests+Unregistered, Broodkeeper.Sdk.Tests", false)]
    [InlineData("Broodkeeper.Tests.RecordJsonTests+Stranger", false)]
    [InlineData("Broodkeeper.Tests.RecordJsonTests+Values", false)]
    [InlineData("System.Diagnostics.Process, System.Diagnostics.Process", false)]
    public void A_type_name_is_honoured_only_inside_the_configuration_model(string name, bool isHonoured)
    {
        var record = Read<Members>($"{{ Shape: {{ $type: '{name}' }}, renamed: 2 }}");

        // A refused name leaves Shape null, and the member after it is still read.
        Assert.Equal(isHonoured ? typeof(Circle) : null, record.Shape?.GetType());
        Assert.Equal(2, record.Named);
    }

    /// <summary>
    /// Color parts are limited to their range: 0.5 becomes 80, 7 becomes FF, and the missing red
    /// keeps FF. Byte parts wrap: 300 - 256 = 44, which is 2C. A short form doubles its digits, so
    /// #0f08 gives 00FF0088, and a form without alpha gets FF, not the 04 held before. In a vector
    /// a null part keeps its old value, but a text part discards the whole vector, including a
    /// valid x.
    /// </summary>
    [Theory]
    [InlineData("Color", "{ g: 0.5, b: 7, x: [1] }", "'#FF80FFFF'")]
    [InlineData("Color", "'#0f08'", "'#00FF0088'")]
    [InlineData("Color", "'#nonsense'", "'#FF0000FF'")]
    [InlineData("Bytes", "{ r: 300 }", "'#2C020304'")]
    [InlineData("Bytes", "'#102030'", "'#102030FF'")]
    [InlineData("Vector", "{ x: 1, y: null }", "{ x: 1.0, y: 6.0, z: 7.0 }")]
    [InlineData("Vector", "{ x: 1, y: 'far', z: 2 }", "{ x: 5.0, y: 6.0, z: 7.0 }")]
    [InlineData("Vector", "null", "{ x: 5.0, y: 6.0, z: 7.0 }")]
    [InlineData("Cell", "[1, 2]", "{ x: 3, y: 4 }")]
    [InlineData("Area", "{ w: 9, w: 8 }", "{ x: 0, y: 0, w: 8, h: 0 }")]
    [InlineData("Margins", "{ top: 1 }", "{ top: 1, bottom: 0, right: 0, left: 2 }")]
    [InlineData("Margins", "null", "null")]
    [InlineData("Asset", "{}", "'old'")]
    [InlineData("Asset", "'new'", "'new'")]
    public void Values_are_read_leniently_over_what_the_member_holds(string member, string given, string written)
    {
        // Last follows the tested member, so it is read properly only if the reader stopped at the
        // right token.
        var record = Read<Values>($"{{ {member}: {given}, Last: 1 }}");

        Assert.Equal(JToken.Parse(written).ToString(), Write(record)[member]?.ToString());
        Assert.Equal(1, record.Last);
    }

    /// <summary>
    /// GetConfigAttribute names the rule that was broken, and the whole message is compared, so a
    /// change of wording shows here.
    /// </summary>
    [Theory]
    [InlineData(typeof(AdWaterfallConfig), "Config Type must not be abstract.")]
    [InlineData(typeof(Node), "Config Type must not be a Broodkeeper.Engine.Node.")]
    [InlineData(typeof(Stranger), "Config Type must have a ConfigAttribute.")]
    public void A_type_that_cannot_be_a_record_says_why(Type type, string reason) =>
        Assert.Equal(
            $"Type {type.FullName} is an invalid config type. {reason}",
            Assert.Throws<InvalidConfigTypeException>(() => ConfigInfo.GetConfigAttribute(type)).Message
        );

    [Theory]
    [InlineData(typeof(AdPolicyConfig), "InterstitialAdPolicies")]
    [InlineData(typeof(AttributionConfig), "BannerSettings")]
    [InlineData(typeof(LoggerConfig), "LogFilter")]
    [InlineData(typeof(LoggerConfig), "StackTraceOptions")]
    [InlineData(typeof(PrivacyConfig), "AppTrackingTransparencySettings")]
    [InlineData(typeof(BannerWaterfallConfig), "DefaultBannerStyle")]
    [InlineData(typeof(RewardedWaterfallConfig), "Ads")]
    [InlineData(typeof(LoggerConfig), "OutputsForDiscardedLogs")]
    [InlineData(typeof(LogFilter), "CategorySpecificFilters")]
    [InlineData(typeof(PatchingConfig), "IncludedPatchSources")]
    public void A_part_of_a_record_read_as_null_keeps_its_defaults(Type type, string member)
    {
        var record = Read($"{{ {member}: null }}", type);

        // A fresh instance supplies the expected text, so the test needs no copy of the defaults
        // and follows them when they change.
        Assert.Equal(Write(Activator.CreateInstance(type)!)[member]?.ToString(), Write(record)[member]?.ToString());
    }

    private static T Read<T>(string json) => (T)Read(json, typeof(T));

    /// <summary>
    /// Parsing into a JObject first settles repeated names: of w: 9 and w: 8 the last is kept
    /// before the serializer sees the record.
    /// </summary>
    private static object Read(string json, Type type) =>
        JObject.Parse(json).ToObject(type, JsonSerializer.Create(ConfigSerializerSettings.Settings))!;

    private static JObject Write(object record) =>
        JObject.Parse(JsonConvert.SerializeObject(record, ConfigSerializerSettings.Settings));

    public abstract class Figure;

    public sealed class Circle : Figure;

    public sealed class Unregistered : Figure;

    public sealed class Stranger;

    [Config("members")]
    public sealed class Members : ISerializationHooks
    {
        [NonSerialized]
        public int Skipped;

        /// <summary>
        /// Private, yet written and read because of its marker. Derived only exposes it to code and
        /// stays out of the JSON for lack of a setter.
        /// </summary>
        [Stored]
        private int _stored = 0;

        /// <summary>
        /// Has the same private setter as Exposed below; without that marker it is left out.
        /// </summary>
        public int PrivateSet { get; private set; }
        public int Derived => _stored;
        public bool WasRead { get; private set; }

        [Exposed]
        public int Exposed { get; private set; }

        [JsonProperty("renamed")]
        public int Named { get; set; } = 7;

        [StoredByReference]
        public int ByReference { get; set; }

        /// <summary>
        /// This and ByNumber are public with open setters and carry no marker, so it is their type
        /// that keeps them out of the JSON.
        /// </summary>
        public Node? SceneObject { get; set; }
        public IDictionary<int, int>? ByNumber { get; set; }
        public Dictionary<string, int> Map { get; set; } = new() { ["a"] = 1 };
        public List<int> List { get; set; } = [1];
        public List<Type?> Types { get; set; } = [];
        public Figure? Shape { get; set; }

        public void BeforeWrite() { }

        public void AfterRead() => WasRead = true;
    }

    [Config("values")]
    public sealed class Values
    {
        /// <summary>
        /// The defaults here are part of the expected results, as parts missing from the input are
        /// taken from them. Changing one means changing the cases above.
        /// </summary>
        public Color Color { get; set; } = Color.Red;
        public ByteColor Bytes { get; set; } = new(1, 2, 3, 4);
        public Vector3 Vector { get; set; } = new(5, 6, 7);
        public Int2 Cell { get; set; } = new(3, 4);
        public IntRect Area { get; set; }
        public EdgeOffsets? Margins { get; set; } = new() { Left = 2 };
        public AssetReference Asset { get; set; } = new("old");
        public int Last { get; set; }
    }
}
