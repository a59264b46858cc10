using Newtonsoft.Json.Converters;

namespace Tarvo.Sdk.Foundation;

/// <summary>
/// A journal in the data folder, one timestamped JSON object a line. When it is full it replaces its one predecessor
/// (the same name with ".old"), so it never takes more than twice the cap.
/// </summary>
public sealed class JsonLinesFile
{
    private readonly TimeProvider _clock = SdkRuntime.Current.Clock;
    private readonly JsonSerializer _serializer = new() { Converters = { new StringEnumConverter() } };
    private readonly string _path;
    private readonly long _maxBytes;

    // A line is written for every pickup in the middle of a fight, so the buffers are kept.
    private readonly MemoryStream _line = new();
    private readonly StreamWriter _text;
    private readonly JsonTextWriter _json;
    private bool _hasFailed;

    public JsonLinesFile(string path, long maxBytes = 1 << 20)
    {
        (_path, _maxBytes) = (new DefaultFileSystem().GetFullPath(path, TargetDirectory.Persistent), maxBytes);
        _json = new(_text = new(_line));
    }

    public void Append(string name, object? data)
    {
        if (_hasFailed)
            return;
        try
        {
            _line.SetLength(0);
            _serializer.Serialize(
                _json,
                new
                {
                    time = _clock.GetUtcNow(),
                    name,
                    data,
                }
            );
            _text.Write('\n');
            _text.Flush();
            Write(_line.GetBuffer().AsSpan(0, (int)_line.Length));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            // One warning is enough: a full disk would otherwise flood the log with a line for every event.
            _hasFailed = true;
            LoggerFactory.Create(this).LogWarning($"Cannot write {_path}. {exception.Message}");
        }
    }

    private void Write(ReadOnlySpan<byte> line)
    {
        var file = new FileInfo(_path);
        if (!file.Exists)
            file.Directory?.Create();
        else if (file.Length + line.Length > _maxBytes)
            File.Move(_path, _path + ".old", overwrite: true);
        File.AppendAllBytes(_path, line);
    }
}
