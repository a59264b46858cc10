/*
 * Drives the cloud-saves panel by turning button presses into adapter requests and their answers
 * into rows, notices and log entries. Refreshing fetches the names, selects the first and lists
 * that developer's saves; an upload or delete lists them again, whether it worked or not. All of
 * these go through Request, which locks the controls, and each chain must end in RequestFinished,
 * which unlocks them. Loading a save is local: it installs the text the row already holds and
 * reloads the game.
 */
using Newtonsoft.Json;

namespace Vexaro.Cloud.UI;

/// <summary>The panel on which a developer lists, uploads, loads and deletes the team's saves, one request at a time.</summary>
public sealed class CloudSaveManager : Behaviour
{
    private const string NoConnector = "The cloud connector is not initialised";

    /// <summary>
    /// Stays true through a whole chain: an upload and the listing after it count as one request,
    /// since only the listing calls RequestFinished.
    /// </summary>
    private bool _isRequestInProgress;
    /// <summary>
    /// Empty while no developer is chosen, which also keeps the upload button disabled.
    /// </summary>
    private string _currentUserName = "";

    public required Node MainContainer { get; init; }
    public required Node StatusIndicator { get; init; }

    /// <summary>Says why no names or saves came.</summary>
    public required Label Notice { get; init; }
    public required Button ButtonClose { get; init; }
    public required Button ButtonRefreshNames { get; init; }
    public required Button ButtonSave { get; init; }
    public required Dropdown DevNamesDropdown { get; init; }
    public required Element SavesElementsContainer { get; init; }
    public required Func<SavesListElement> RowTemplate { get; init; }
    public required SaveDataObjectPrefs SavesDataObject { get; init; }
    public required PlayerMutations PlayerMutations { get; init; }

    protected override void OnStarted()
    {
        ButtonClose.Clicked += OnClosePressed;
        DevNamesDropdown.ValueChanged += OnNameChanged;
        ButtonRefreshNames.Clicked += OnRefreshNamesPressed;
        ButtonSave.Clicked += OnSavePressed;
        StatusIndicator.SetActive(false);
        // Both stay locked until a first request ends, as there are no names to choose from or
        // upload under.
        DevNamesDropdown.Interactable = ButtonSave.Interactable = false;
    }

    protected override void OnDestroyed()
    {
        ButtonClose.ClearListeners();
        ButtonRefreshNames.ClearListeners();
        ButtonSave.ClearListeners();
    }

    private static void Report(string message, Severity severity = Severity.Info) =>
        Log.Write(new LogEntry(severity, $"[CloudSaves] {message}"));

    private void OnClosePressed()
    {
        MainContainer.SetActive(false);
        // The manager sits on the root element, whose parent is the canvas, so this removes the
        // whole panel.
        Node.Parent?.Destroy();
    }

    private void OnRefreshNamesPressed()
    {
        // RequestStarted leaves this button and those in the rows enabled, so their handlers must
        // check the flag themselves.
        if (!_isRequestInProgress)
            UpdateDevNames();
    }

    private void OnNameChanged(int index)
    {
        _currentUserName = DevNamesDropdown.Options[index];
        RefreshSavesList();
    }

    private void OnSavePressed()
    {
        if (_currentUserName.Length == 0)
            return;

        // Saving comes before SavesString is read. The other way round, the upload could carry the
        // text from before this save.
        GameManager.Instance.Save(forceSave: false);
        // The id and date are left blank because the adapter sends only the name, version, level
        // and saved text.
        var data = new SavesElementData(
            "",
            _currentUserName,
            Broodkeeper.Game.Version,
            PlayerMutations.Level,
            default,
            SavesDataObject.SavesString
        );
        Request(
            (adapter, fail) => adapter.SaveDevSaveData(data, fail, RefreshSavesList),
            error => RefreshAfter($"Upload error: {error}")
        );
    }

    private void OnElementDeletePressed(string objectId)
    {
        if (!_isRequestInProgress)
            Request(
                (adapter, fail) => adapter.DeleteObject(ParseCloudAdapter.SavesClass, objectId, fail, RefreshSavesList),
                error => RefreshAfter($"Delete error: {error}")
            );
    }

    private void OnElementLoadPressed(string savedData)
    {
        if (_isRequestInProgress)
            return;
        try
        {
            // Text that is not valid JSON is reported and the method ends there, without a reload
            // and with IsGameLoaded untouched.
            SavesDataObject.Load(savedData, withSave: true);
        }
        catch (JsonException exception)
        {
            Report($"Load error: {exception.Message}", Severity.Error);
            return;
        }

        // From here on the running game must not save over the record just installed.
        GlobalManager.Instance.IsGameLoaded = false;
        Report($"Load SavedData: {savedData}");
        ReloadGame();
    }

    private void ReloadGame() => After(Wait.Frame, GlobalManager.Instance.Reload);

    private void UpdateDevNames()
    {
        // The choice is dropped before the request, so if no names arrive the upload button stays
        // disabled until a developer is picked.
        _currentUserName = "";
        Request(
            (adapter, fail) => adapter.GetDevNamesListAsync(fail, ShowNames),
            error =>
            {
                Report($"DevNames List update error: {error}", Severity.Error);
                RequestFinished(error);
            }
        );
    }

    private void ShowNames(string[] names)
    {
        // An empty list must end here, because the dropdown reads the first of its options.
        if (names.Length == 0)
        {
            Report("DevNames List is Empty");
            RequestFinished("The team has no members.");
            return;
        }

        Report($"Received {names.Length} names");
        DevNamesDropdown.Options = names;
        // Setting Options raises no event, so the first name is selected by hand. This starts the
        // listing, which will also end the request.
        OnNameChanged(0);
    }

    /// <summary>
    /// The listing clears the notice as it starts, so the reason for a failed upload or delete is
    /// kept only in the log.
    /// </summary>
    private void RefreshAfter(string failure)
    {
        Report(failure, Severity.Error);
        RefreshSavesList();
    }

    private void RefreshSavesList() =>
        Request(
            (adapter, fail) =>
                adapter.GetDevSavesForName(
                    _currentUserName,
                    fail,
                    saves =>
                    {
                        Report("Saves Retrieve Success");
                        ClearSavesList();
                        FillSavesList(saves);
                        RequestFinished();
                    }
                ),
            error =>
            {
                Report($"Saves Retrieve Error: {error}", Severity.Error);
                // The adapter also reports a developer without saves as a failure. Clearing here
                // removes the rows of the previous choice, or of a save just deleted.
                ClearSavesList();
                RequestFinished(error);
            }
        );

    private void ClearSavesList()
    {
        foreach (var row in SavesElementsContainer.Children)
            row.Destroy();
    }

    private void FillSavesList(SavesElementData[] savesData)
    {
        foreach (var data in savesData)
        {
            var row = RowTemplate();
            row.Init(data);
            row.OnDeletePressedEvent.AddListener(OnElementDeletePressed);
            row.OnLoadPressedEvent.AddListener(OnElementLoadPressed);
            SavesElementsContainer.AddChild(row.Node);
        }
    }

    /// <summary>
    /// Without a connector onFail runs at once. For an upload that means RefreshAfter, then a
    /// listing that fails the same way and reaches RequestFinished, so the controls are unlocked
    /// again.
    /// </summary>
    private void Request(Action<ICloudAdapter, Action<string>> send, Action<string> onFail)
    {
        RequestStarted();
        if (CloudConnector.Adapter is { } adapter)
            send(adapter, onFail);
        else
            onFail(NoConnector);
    }

    private void RequestStarted()
    {
        _isRequestInProgress = true;
        StatusIndicator.SetActive(true);
        Notice.Text = "";
        DevNamesDropdown.Interactable = ButtonSave.Interactable = false;
    }

    private void RequestFinished(string notice = "")
    {
        _isRequestInProgress = false;
        Notice.Text = notice;
        StatusIndicator.SetActive(false);
        DevNamesDropdown.Interactable = true;
        ButtonSave.Interactable = _currentUserName.Length > 0;
    }
}
