/*
 * Runs the cloud features against a real server, to show that it agrees with what the loopback
 * tests script. All tests are explicit and take the server's address and keys from the
 * environment. They rely on the names and the configuration that the server was set up with, and
 * on finding no saves left there.
 */
using Tarvo.Sdk.MediationMax;
using Vexaro.Cloud;
using Vexaro.Cloud.Analytics;
using Vexaro.Cloud.Analytics.ILRD;
using Vexaro.Cloud.UI;

namespace Broodkeeper.Tests;

/// <summary>Run by <c>./test.sh --cloud</c>, against the server that tools/cloud-saves/test-server.sh starts.</summary>
public sealed class RealCloudTests
{
    /// <summary>
    /// Without the environment's settings a test stops here with a clear message instead of failing
    /// later on a connection.
    /// </summary>
    private static ParseInitializationData Server =>
        ParseInitializationData.FromEnvironment() ?? throw new InvalidOperationException("No server is set.");

    [Fact(Explicit = true)]
    public void A_save_uploaded_on_one_machine_is_loaded_on_a_fresh_one_and_then_deleted()
    {
        // The first game is disposed of before the second is made, and the second gets no save of
        // its own, so 77 meat can only have come through the server.
        using (
            var first = new GameRun(
                data => (data.quest.blockID, data.quest.questID, data.currency.meat) = (1, 4, 77),
                isDeveloper: true
            )
        )
        {
            CloudConnector.Start(Server);
            first.TapAndWait(first.OpenCloudPanel().ButtonSave);
        }

        using var game = new GameRun(isDeveloper: true);
        CloudConnector.Start(Server);
        Assert.Equal(["Ada", "Bo \"&\" Co"], game.OpenCloudPanel().DevNamesDropdown.Options);
        // Single requires that the server holds no other save for this developer. The deletion at
        // the end restores that for the next run.
        game.Tap(Assert.Single(game.All<SavesListElement>()).ButtonLoad);
        game.WaitForLoad();
        Assert.Equal((1, 4, 77), (game.Saved.quest.blockID, game.Saved.quest.questID, game.Manager.Meat));

        game.OpenCloudPanel();
        game.TapAndWait(game.The<SavesListElement>().ButtonDelete);
        Assert.Empty(game.All<SavesListElement>());
    }

    [Fact(Explicit = true)]
    public void The_configuration_is_fetched_and_an_impression_is_recorded()
    {
        using var game = new GameRun();
        var connector = CloudConnector.Start(Server);
        var adapter = Assert.IsType<ParseCloudAdapter>(CloudConnector.Adapter);
        // The configuration is read only after the connector reports that it is connected.
        game.WaitForWorkers(() => connector.IsConnected);
        Assert.Equal("hello", connector.GetBaseConfigString());

        ApplovinMaxILRD.LogImpression(AdFormat.Banner, new MediatedAd("unit") { Revenue = 0.25 });
        List<ParseObject> records = [];
        // The upload runs in the background, so the query is repeated until a record turns up. The
        // inner wait keeps the game stepping until the query is complete, so GetResult does not
        // block.
        game.WaitForWorkers(() =>
        {
            var query = adapter.GetAllRecords("AdImpression");
            game.WaitForWorkers(() => query.IsCompleted);
            return (records = query.GetAwaiter().GetResult()).Count > 0;
        });
        Assert.Equal(
            ["Android", "Max", "Banner"],
            ((string[])["platform", "adProvider", "adUnitFormat"]).Select(records[0].Text)
        );
    }

    [Fact(Explicit = true)]
    public void A_wrong_key_is_refused_and_never_logged()
    {
        using var game = new GameRun(isDeveloper: true);
        CloudConnector.Start(
            new()
            {
                ServerURI = Server.ServerURI,
                ApplicationID = Server.ApplicationID,
                Key = "not-the-key",
            }
        );

        game.OpenCloudPanel();

        // The same line as in the loopback test, here caused by the server's own refusal.
        Assert.Contains(
            game.Logged,
            line => line.Message == "[CloudSaves] DevNames List update error: unauthorized (403)"
        );
        // Searches all that was logged, since an error message could quote the request along with
        // its key.
        Assert.DoesNotContain(game.Logged, line => line.Message.Contains("not-the-key"));
    }
}
