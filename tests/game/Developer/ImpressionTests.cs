/*
 * Tests that ad revenue reported by the mediation reaches the cloud as one stored record for each
 * impression. A scripted mediation pays for a banner and then for a video, the connector uploads
 * each from a worker, and the loopback server's list of requests is read back as the result.
 */
using Newtonsoft.Json.Linq;
using Vexaro.Cloud;

namespace Broodkeeper.Tests;

public sealed class ImpressionTests
{
    [Fact]
    public void Each_paid_impression_is_stored_once_with_its_format()
    {
        var mediation = new ScriptedMediation();
        using var game = new GameRun(sdk: new() { Mediation = mediation });
        using var server = new LoopbackServer(_ => (200, "{}"));
        var connector = CloudConnector.Start(
            new()
            {
                ServerURI = $"{server.Address}",
                ApplicationID = "app",
                Key = "key",
            }
        );
        // Must come before the first payment, which would otherwise find nobody listening.
        connector.SubscribeMaxImpressions();

        mediation.Banners.Pay(0.25);
        // The second payment waits for the first record. Two uploads under way together could
        // arrive in either order, and the check below compares the order too.
        game.WaitForWorkers(() => Stored().Count > 0);
        mediation.Videos.Pay(0.5);
        game.WaitForWorkers(() => Stored().Count > 1);

        // The exact list of two also fails on a record stored twice by then. Invariant formatting
        // keeps the point in 0.25 on a machine with another culture.
        Assert.Equal(
            ["Android Max NO Banner 0.25 exact", "Android Max NO Rewarded 0.5 exact"],
            Stored()
                .Select(ad =>
                    FormattableString.Invariant(
                        $"{ad["platform"]} {ad["adProvider"]} {ad["country"]} {ad["adUnitFormat"]} {ad["revenue"]} {ad["additionalData"]?["RevenuePrecision"]}"
                    )
                )
        );

        // Reads the server's requests anew at each call, so it can be polled. The path leaves out
        // whatever else the connector asks for.
        List<JObject> Stored() =>
            [
                .. server
                    .Requests.Where(request => request.PathAndQuery == "/classes/AdImpression")
                    .Select(request => JObject.Parse(request.Body)),
            ];
    }
}
