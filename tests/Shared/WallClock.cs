using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Threading;

namespace Broodkeeper.Tests;

/// <summary>Waits for what no stepped clock governs: worker threads, sockets and other processes.</summary>
public static class WallClock
{
    /// <summary>Long enough for a crowded machine. Only a failing test waits it out.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    public static void Until(
        Func<bool> condition,
        Action? meanwhile = null,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(waited.Elapsed < Patience, $"Still waiting for: {what}");
            meanwhile?.Invoke();
        }
    }
}
