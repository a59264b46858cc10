/*
 * Checks which addresses RatingLink hands to the browser, by making a fake xdg-open the one
 * program on the search path and having it append each address it receives to a file. The links
 * are shown in turn, the path is put back, and the file must then hold the https address alone.
 */
namespace Broodkeeper.Tests;

public sealed class RatingLinkTests
{
    [Fact]
    public void Only_a_web_address_is_handed_to_the_browser()
    {
        if (!OperatingSystem.IsLinux())
        {
            Assert.Skip("The browser is stood in for by a script on the search path.");
            return;
        }

        using var run = new TestHost();
        var (opener, opened) = (Path.Combine(run.Data.Path, "xdg-open"), Path.Combine(run.Data.Path, "opened"));
        File.WriteAllText(opener, $"#!/bin/sh\necho \"$1\" >> '{opened}'\n");
        File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        var searchPath = Environment.GetEnvironmentVariable("PATH");
        // Replaced rather than extended, so that no real opener can be found. The script still
        // runs, as it names its shell by full path and echo is built into that.
        Environment.SetEnvironmentVariable("PATH", run.Data.Path);
        try
        {
            foreach (var url in new[] { "", "/etc/passwd", "ftp://example.org/", "https://example.org/rate?stars=5" })
                new RatingLink(url).Show();
        }
        finally
        {
            Environment.SetEnvironmentVariable("PATH", searchPath);
        }

        // The opener is a process of its own, so its output is awaited in real time and not in
        // game time.
        WallClock.Until(() => File.Exists(opened) && File.ReadAllText(opened).Contains("https"));
        Assert.Equal(["https://example.org/rate?stars=5"], File.ReadAllLines(opened));
    }
}
