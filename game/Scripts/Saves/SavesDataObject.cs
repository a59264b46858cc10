namespace Broodkeeper.Saves;

/// <summary>A store of the saved game.</summary>
public abstract class SavesDataObject : CustomDataAsset
{
    /// <summary>The one live record, which the running game changes in place.</summary>
    public SaveData CachedSaves { get; protected set; } = new();

    /// <summary>The text last written.</summary>
    public string SavesString { get; protected set; } = "";

    public abstract void Load();

    /// <param name="forceSave">Reach the disk now, and not at the next flush.</param>
    public abstract void Save(bool forceSave);

    protected void InitSaves() => CachedSaves = new SaveData { time = { installDate = TimeData.Now() } };
}
