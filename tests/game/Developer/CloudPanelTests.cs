/*
 * Tests the developer's cloud save panel against a loopback server whose answers each test
 * scripts. The game is made first, by a field initialiser; a test then starts the connector and
 * opens the panel, which asks for the developers' names and then for the saves of the chosen one.
 * Failures are read from the game's log or the panel's notice. Requests finish on worker threads,
 * so the tests wait for them before they look.
 */
using System.Runtime.CompilerServices;
using Vexaro.Cloud;
using Vexaro.Cloud.UI;

namespace Broodkeeper.Tests;

public sealed class CloudPanelTests : IDisposable
{
    /// <summary>
    /// The quote and the ampersand in the name make each request that carries it depend on proper
    /// escaping.
    /// </summary>
    private const string Team = """{"results":[{"name":"A\"&b"}]}""";

    private readonly GameRun _game = new(data => (data.quest.blockID, data.quest.questID) = (1, 3), isDeveloper: true);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Each row gives the status, the answer about names, the answer about saves and the start of
    /// the expected log line. Where the names already fail, the answer about saves is left empty.
    /// The last row's object has an id and a version but no level, which is the integer found
    /// missing.
    /// </summary>
    [Theory]
    [InlineData(403, """{"error":"unauthorized"}""", "", "DevNames List update error: unauthorized (403)")]
    [InlineData(200, """{"results":[{"name":7}]}""", "", "DevNames List update error: A stored object has no text")]
    [InlineData(200, "<html>", "", "DevNames List update error: The server's answer is not")]
    [InlineData(200, """{"results":[]}""", "", "DevNames List is Empty")]
    [InlineData(200, Team, """{"results":[]}""", "Saves Retrieve Error: There is no saves for the user: A\"&b")]
    [InlineData(
        200,
        Team,
        """{"results":[{"objectId":"x","version":"1"}]}""",
        "Saves Retrieve Error: A stored object has no integer"
    )]
    public void A_bad_answer_is_logged_and_frees_the_panel(int status, string team, string saves, string line)
    {
        using var server = new LoopbackServer(request =>
            (status, request.PathAndQuery.Contains("DevTeam") ? team : saves)
        );
        Connect(server.Address);

        var panel = _game.OpenCloudPanel();

        // The dropdown can be used again, so the failed request has not left the panel locked.
        Assert.True(panel.DevNamesDropdown.Interactable);
        Assert.Contains(_game.Logged, entry => entry.Message.StartsWith($"[CloudSaves] {line}"));
    }

    /// <summary>
    /// True connects to an address where nobody answers, false starts no connector at all. Both
    /// must end in a logged error with saving disabled, not in an exception, which would fail the
    /// run.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dead_server_or_a_missing_connector_is_a_failure(bool hasConnector)
    {
        if (hasConnector)
            Connect(LoopbackServer.DeadAddress);

        Assert.False(_game.OpenCloudPanel().ButtonSave.Interactable);
        Assert.Contains(_game.Logged, entry => entry.Message.StartsWith("[CloudSaves] DevNames List update error: "));
    }

    [Fact]
    public void A_server_elsewhere_is_not_sent_the_key_over_plain_http()
    {
        Connect(new Uri("http://cloud.example/parse"));

        Assert.False(_game.OpenCloudPanel().ButtonSave.Interactable);
        // The message names the rule about https, which shows that the connector itself refused
        // and that this is no network error.
        Assert.Contains(_game.Logged, entry => entry.Message.EndsWith("must be reached over https"));
    }

    [Fact]
    public void Choosing_another_name_lists_that_developers_saves()
    {
        using var server = new LoopbackServer(request =>
            (
                200,
                request.PathAndQuery.Contains("DevTeam")
                    ? """{"results":[{"name":"Ada"},{"name":"Bo"}]}"""
                    : """{"results":[]}"""
            )
        );
        Connect(server.Address);
        var panel = _game.OpenCloudPanel();

        // The first tap opens the list of names, and the last button in it is the second name, Bo.
        _game.Tap(panel.DevNamesDropdown.Bounds.Center);
        _game.TapAndWait(panel.DevNamesDropdown.Tree().OfType<Button>().Last());

        // With no saves on the server, the notice names the developer who was asked about, and so
        // shows that the choice took effect.
        Assert.Equal("There is no saves for the user: Bo", panel.Notice.Text);
    }

    [Fact]
    public void A_refused_upload_is_logged_and_a_silent_server_is_given_up_on()
    {
        var isSilent = false;
        // A null answer keeps the server silent. The lambda reads the flag at each request, so
        // setting it later changes the answers of the running server.
        using var server = new LoopbackServer(request =>
            isSilent ? null
            : request.Method == "POST" ? (400, """{"error":"too large"}""")
            : (200, Team)
        );
        Connect(server.Address);
        var panel = _game.OpenCloudPanel();

        _game.TapAndWait(panel.ButtonSave);
        Assert.Contains(_game.Logged, entry => entry.Message == "[CloudSaves] Upload error: too large (400)");

        isSilent = true;
        // The count is taken before the tap, so that the wait below ends only when the new request
        // has reached the server. Game time then runs for 16 seconds, past the panel's time limit,
        // with that request surely under way.
        var asked = server.Requests.Count;
        _game.Tap(panel.ButtonRefreshNames);
        _game.WaitForWorkers(() => server.Requests.Count > asked);
        _game.Run(16);
        _game.WaitForWorkers(() => panel.DevNamesDropdown.Interactable);
        Assert.Equal("The server did not answer in time", panel.Notice.Text);
    }

    [Fact]
    public void An_answer_that_comes_after_the_panel_was_closed_does_no_harm()
    {
        using var server = Offering("x", "{}");
        var panel = _game.OpenCloudPanel();

        // A plain tap does not wait, so the answer is still due when the panel is destroyed on the
        // next line. The wait after that uses the reference kept here, because the panel can no
        // longer be looked up in the scene.
        _game.Tap(panel.ButtonRefreshNames);
        panel.Node.Parent?.Destroy();
        _game.WaitForWorkers(() => panel.DevNamesDropdown.Interactable);

        // The server offers one save, so a late answer that was still shown would leave an element
        // here.
        Assert.Empty(_game.All<SavesListElement>());
    }

    [Fact]
    public void Names_and_ids_are_escaped_and_an_unreadable_save_leaves_the_local_one_alone()
    {
        // Unescaped, this id would climb out of its folder in the request's path. The saved data
        // is JSON cut off in the middle, so loading it must fail.
        using var server = Offering("../a b", """{"quest":""");
        _game.OpenCloudPanel();
        var before = Prefs.Current.GetString(SaveDataObjectPrefs.PREFS_KEY);

        _game.TapAndWait(_game.The<SavesListElement>().ButtonLoad);
        _game.TapAndWait(_game.The<SavesListElement>().ButtonDelete);

        // Still loaded: the unreadable save has not set off a reload.
        Assert.True(GlobalManager.HasLoaded);
        Assert.Contains(_game.Logged, entry => entry.Message.StartsWith("[CloudSaves] Load error: "));
        Assert.Equal(before, Prefs.Current.GetString(SaveDataObjectPrefs.PREFS_KEY));
        var paths = server.Requests.Select(request => request.PathAndQuery).ToList();
        // The slash becomes %2F and the space %20, so the id stays one segment of the path.
        Assert.Contains("/classes/Saves/..%2Fa%20b", paths);
        // The name is escaped twice: first as JSON, where its quote gets a backslash, then the
        // whole condition for the query.
        Assert.Contains(paths, path => path.Contains(Uri.EscapeDataString("""{"name":"A\"&b"}""")));
    }

    [Fact]
    public void Loading_restarts_the_game_there_and_leaves_nothing_of_the_old_scene_behind()
    {
        using var server = Offering("x", """{"quest":{"blockID":2,"questID":1},"currency":{"meat":55}}""");

        var oldScene = PressLoad();
        _game.WaitForLoad();
        _game.Run(5);

        // These values come from the offered save; the fixture's own game stood at block 1, quest
        // 3.
        Assert.Equal((2, 1, 55), (_game.Saved.quest.blockID, _game.Saved.quest.questID, _game.Manager.Meat));
        // A worker thread may hold it for a moment; a handler would for good.
        WallClock.Until(() => !oldScene.IsAlive, meanwhile: GC.Collect);

        // In a frame of its own, so that the test's temporaries do not keep the scene alive.
        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference PressLoad()
        {
            // A weak reference lets the test ask whether the old manager was collected without
            // keeping it alive itself.
            var manager = new WeakReference(_game.Manager);
            _game.OpenCloudPanel();
            // Not TapAndWait, which looks the panel up again at each check and would throw once
            // the load has removed it.
            _game.Tap(_game.The<SavesListElement>().ButtonLoad);
            return manager;
        }
    }

    private static void Connect(Uri address) =>
        CloudConnector.Start(
            new()
            {
                ServerURI = address.ToString(),
                ApplicationID = "app",
                Key = "key",
            }
        );

    /// <summary>
    /// Serves one save under the given id, whatever is asked, except that requests for the team get
    /// the names. The saved data is a string inside the JSON, so it may itself be broken without
    /// spoiling the answer around it. The connector is started here too, and the caller must
    /// dispose of the server.
    /// </summary>
    private static LoopbackServer Offering(string objectId, string savedData)
    {
        var saves = Json.Write(
            new
            {
                results = new[]
                {
                    new
                    {
                        objectId,
                        version = "1.0.0",
                        level = 2,
                        savedData,
                    },
                },
            }
        );
        var server = new LoopbackServer(request => (200, request.PathAndQuery.Contains("DevTeam") ? Team : saves));
        Connect(server.Address);
        return server;
    }
}
