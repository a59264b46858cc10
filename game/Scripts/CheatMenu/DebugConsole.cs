using System.Collections.Concurrent;

namespace Broodkeeper.CheatMenu;

/// <summary>The end of the log, over the game. It listens while it is switched off, so it opens on what just happened.</summary>
/// <param name="rows">From the top down; the newest line comes last.</param>
public sealed class DebugConsole(IReadOnlyList<Label> rows) : Behaviour
{
    /// <summary>Characters that a row has room for.</summary>
    private const int RowLength = 80;

    private readonly ConcurrentQueue<LogEntry> _lines = [];
    private volatile bool _hasNews;

    protected override void OnCreated() => Log.Written += Note;

    protected override void OnDestroyed() => Log.Written -= Note;

    protected override void Update()
    {
        if (!_hasNews)
            return;
        _hasNews = false;
        foreach (var (row, line) in rows.Zip(_lines))
            (row.Text, row.Color) = (Shortened(line.Message), ColorOf(line.Severity));
    }

    private static string Shortened(string message) =>
        string.Concat(message.TakeWhile(character => character is not ('\r' or '\n')).Take(RowLength));

    private static Color ColorOf(Severity severity) =>
        severity switch
        {
            Severity.Info => Color.White,
            Severity.Warning => Ink.Gold,
            _ => Ink.Red,
        };

    private void Note(LogEntry line)
    {
        _lines.Enqueue(line);
        if (_lines.Count > rows.Count)
            _lines.TryDequeue(out _);
        _hasNews = true;
    }
}
