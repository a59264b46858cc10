using System.ComponentModel;
using System.Diagnostics;

namespace Broodkeeper.UI;

/// <summary>The desktop's rating prompt: it opens the game's store page in the browser, if there is one.</summary>
/// <param name="Url">A web address, or empty for none.</param>
public sealed record RatingLink(string Url) : IRatingPrompt
{
    public void Show()
    {
        // The shell would as readily start a program as a browser, so it is given web addresses only.
        if (!Uri.TryCreate(Url, UriKind.Absolute, out var page) || page.Scheme is not ("https" or "http"))
        {
            Log.Info("A rating was asked for, but no store page is configured.");
            return;
        }

        try
        {
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"Could not open {page}: {failure.Message}");
        }
    }
}
