/*
 * Feeds broken JSON files to the content and text loaders and checks that the exception they throw
 * tells a writer of content where to look.
 */
using Broodkeeper.Engine;

namespace Broodkeeper.Tests;

public sealed class ContentTests
{
    [Theory]
    [InlineData("""{ "Speed": 1, "Home": [0, 1], "Sped": 2 }""", "Sped")]
    [InlineData("""{ "Home": [0, 1] }""", "Speed")]
    [InlineData("""{ "Speed": "fast", "Home": [0, 1] }""", "Speed")]
    [InlineData("""{ "Speed": 1, "Home": [0] }""", "Home")]
    [InlineData(null, "missing")]
    public void A_broken_table_names_its_file_and_field(string? text, string mention)
    {
        // Reading content from the host's data directory lets the test write its own broken file
        // there before the load.
        using var host = new TestHost(options => options with { ContentDirectory = options.DataDirectory });
        // The null case writes no file at all, so the load has to fail on the file's absence.
        if (text is not null)
            File.WriteAllText(host.Data["beast.json"], text);

        var message = Assert.Throws<ContentException>(() => Content.Load<Beast>("beast.json")).Message;

        Assert.Contains("beast.json", message);
        Assert.Contains(mention, message);
    }

    [Fact]
    public void A_text_missing_in_one_language_is_broken_content()
    {
        using var host = new TestHost(options => options with { ContentDirectory = options.DataDirectory });
        Directory.CreateDirectory(host.Data["Strings"]);
        File.WriteAllText(host.Data["Strings/menu.json"], """{ "Play": { "en": "Play" } }""");

        var failure = Assert.Throws<ContentException>(() => Localization.Current.Load("Strings", "en", "es"));

        // The path in the message starts with "Content/" even though the directory was moved, so
        // the whole text can be compared.
        Assert.Equal("Content/Strings/menu.json: 'Play' has no text in 'es'", failure.Message);
    }

    private sealed record Beast(float Speed, Vector2 Home);
}
