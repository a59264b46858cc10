namespace Broodkeeper.Desktop;

/// <summary>The folder of saves and settings, held against a second copy of the game, and the log of this run in it.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;
    private readonly Lock _logGate = new();

    /// <exception cref="StartupException">It cannot be made or written, or another copy holds it.</exception>
    public DataFolder(string path)
    {
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            _lock = Acquire(System.IO.Path.Combine(Path, "lock"));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder \"{path}\" cannot be used: {exception.Message}");
        }
        TryLog(() => File.Delete(LogFile));
    }

    public static string Default =>
        System.IO.Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            Game.Title
        );

    public string Path { get; }

    private string LogFile => System.IO.Path.Combine(Path, "game.log");

    /// <summary>Adds a line to the log; errors go to the terminal as well.</summary>
    public void Log(LogEntry entry)
    {
        if (entry.Severity >= Severity.Error)
            Console.Error.WriteLine(entry);
        TryLog(() => File.AppendAllLines(LogFile, [entry.ToString()]));
    }

    public void Dispose() => _lock.Dispose();

    private FileStream Acquire(string file)
    {
        try
        {
            // The system lets go of the lock however the process ends.
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception) when (IsSharingViolation(exception))
        {
            throw new StartupException($"{Game.Title} is already running with the data folder \"{Path}\".");
        }
    }

    // The codes of Linux, macOS and Windows.
    private static bool IsSharingViolation(IOException exception) => (exception.HResult & 0xFFFF) is 11 or 35 or 32;

    private void TryLog(Action write)
    {
        try
        {
            lock (_logGate)
                write();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk costs the log its line; the game goes on.
        }
    }
}
