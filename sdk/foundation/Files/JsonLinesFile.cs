using System.Text;
using Newtonsoft.Json.Converters;

namespace Tarvo.Sdk.Foundation;

/// <summary>
/// A journal in the data folder, one timestamped JSON object a line. When it is full it replaces its one predecessor
/// (the same name with ".old"), so it never takes more than twice the cap.
/// </summary>
public sealed class JsonLinesFile(string path, long maxBytes = 1 << 20)
{
    private static readonly StringEnumConverter EnumsByName = new();

    private readonly string _path = new DefaultFileSystem().GetFullPath(path, TargetDirectory.Persistent);
    private readonly TimeProvider _clock = SdkRuntime.Current.Clock;
    private bool _hasFailed;

    public void Append(string name, object? data)
    {
        if (_hasFailed)
            return;
        var line = Encoding.UTF8.GetBytes(
            JsonConvert.SerializeObject(
                new
                {
                    time = _clock.GetUtcNow(),
                    name,
                    data,
                },
                EnumsByName
            ) + "\n"
        );
        try
        {
            var file = new FileInfo(_path);
            if (!file.Exists)
                file.Directory?.Create();
            else if (file.Length + line.Length > maxBytes)
                File.Move(_path, _path + ".old", overwrite: true);
            File.AppendAllBytes(_path, line);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // One warning is enough: a full disk would otherwise flood the log with a line for every event.
            _hasFailed = true;
            LoggerFactory.Create(this).LogWarning($"Cannot write {path}. {exception.Message}");
        }
    }
}
