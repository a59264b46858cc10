/*
 * Shows one save as a row and passes its button presses on to whoever listens. Init stores the
 * save and fills the labels, and the handlers attached in OnStarted later read the stored save to
 * dispatch its id or its text. The row sends no requests itself; the panel's manager subscribes to
 * both events and acts on them.
 */
using System.Globalization;

namespace Vexaro.Cloud.UI;

/// <summary>One stored save in the panel's list.</summary>
public sealed class SavesListElement : Behaviour
{
    /// <summary>
    /// Null until Init has run; until then both buttons do nothing.
    /// </summary>
    private SavesElementData? _data;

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
        _data = data;
        VersionText.Text = data.Version;
        // The invariant culture keeps numbers and dates the same on each developer's machine.
        LevelText.Text = data.Level.ToString(CultureInfo.InvariantCulture);
        DateText.Text = data.Date.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnStarted()
    {
        ButtonDelete.Clicked += OnDeletePressed;
        ButtonLoad.Clicked += OnLoadPressed;
    }

    protected override void OnDestroyed()
    {
        ButtonDelete.ClearListeners();
        ButtonLoad.ClearListeners();
        OnDeletePressedEvent.RemoveAllListeners();
        OnLoadPressedEvent.RemoveAllListeners();
    }

    private void OnDeletePressed()
    {
        if (_data is { } data)
            OnDeletePressedEvent.Dispatch(data.ObjectId);
    }

    private void OnLoadPressed()
    {
        if (_data is { } data)
            OnLoadPressedEvent.Dispatch(data.SavedData);
    }
}
