using System.Text;

namespace Broodkeeper.Engine;

/// <summary>The file operations by which data is kept, and their safe order.</summary>
public class Disk
{
    /// <summary>Whatever fails, and whenever the process dies, the file is wholly old or wholly new.</summary>
    public void ReplaceText(string path, string text, string? backupPath = null)
    {
        Put(path + ".tmp", text);
        if (backupPath is not null && File.Exists(path))
        {
            Put(backupPath + ".tmp", File.ReadAllText(path));
            Rename(backupPath + ".tmp", backupPath);
        }
        Rename(path + ".tmp", path);
    }

    /// <summary>Returns once the bytes are on the medium.</summary>
    protected virtual void WriteSynced(string path, byte[] bytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    protected virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    private void Put(string path, string text) => WriteSynced(path, Encoding.UTF8.GetBytes(text));
}
