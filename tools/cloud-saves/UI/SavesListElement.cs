using System.Globalization;

namespace Vexaro.Cloud.UI;

/// <summary>One stored save in the panel's list.</summary>
public sealed class SavesListElement : Behaviour
{
    public required Label VersionText { get; init; }
    public required Label LevelText { get; init; }
    public required Label DateText { get; init; }
    public required Button ButtonDelete { get; init; }
    public required Button ButtonLoad { get; init; }

    /// <summary>Carries the object's id.</summary>
    public EventSender<string> OnDeletePressedEvent { get; } = new();

    /// <summary>Carries the saved text.</summary>
    public EventSender<string> OnLoadPressedEvent { get; } = new();

    public void Init(SavesElementData data)
    {
        VersionText.Text = data.Version;
        LevelText.Text = data.Level.ToString(CultureInfo.InvariantCulture);
        DateText.Text = data.Date.ToString(CultureInfo.InvariantCulture);
        ButtonDelete.Clicked += () => OnDeletePressedEvent.Dispatch(data.ObjectId);
        ButtonLoad.Clicked += () => OnLoadPressedEvent.Dispatch(data.SavedData);
    }

    protected override void OnDestroyed()
    {
        ButtonDelete.ClearListeners();
        ButtonLoad.ClearListeners();
        OnDeletePressedEvent.RemoveAllListeners();
        OnLoadPressedEvent.RemoveAllListeners();
    }
}
