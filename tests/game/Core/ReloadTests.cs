/*
 * Tests that reloading the game goes back to the last save and drops the old scene. The event hub
 * survives a reload, so handlers of destroyed objects would stay on it. Listeners reads the hub's
 * private delegate fields by reflection, and NodeOf finds the node behind a handler's target so
 * that a destroyed one can be told.
 */
using System.Reflection;

namespace Broodkeeper.Tests;

public sealed class ReloadTests
{
    [Fact]
    public void A_reload_forgets_what_was_not_saved_and_ends_the_pause()
    {
        using var game = GameRun.At(2, 1, level: 2, data => data.currency.meat = 7);
        // The save holds 7 meat and this 100 is never saved, so the reload must give 7 and not
        // 107.
        game.Manager.ChangeMeat(100);
        game.Manager.PauseGame(true);

        GlobalManager.Instance.Reload();
        game.WaitForLoad();

        Assert.Equal((7, false), (game.Manager.Meat, game.Manager.GamePaused));
    }

    [Fact]
    public void A_reload_leaves_nothing_of_the_old_scene_listening_on_the_event_hub()
    {
        using var game = GameRun
            .At(2, 1, level: 2, data => data.zones = [new() { id = ZoneTests.Desert, bonus = 1 }])
            .Quiet();
        var hub = game.Manager.EventsManager;
        // Shows that the scene does listen before the reload; otherwise the last check could pass
        // on a hub without listeners.
        Assert.Contains(Listeners(hub), listener => listener is CampSlot);

        GlobalManager.Instance.Reload();
        game.WaitForLoad();

        Assert.Same(hub, game.Manager.EventsManager);
        Assert.All(Listeners(hub), listener => Assert.False(NodeOf(listener) is { IsDestroyed: true }));
    }

    /// <summary>
    /// An event without subscribers has a null field, which OfType drops. A static handler yields a
    /// null target.
    /// </summary>
    private static IEnumerable<object?> Listeners(EventsManager hub) =>
        typeof(EventsManager)
            .GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
            .Select(field => field.GetValue(hub))
            .OfType<Delegate>()
            .SelectMany(handlers => handlers.GetInvocationList())
            .Select(handler => handler.Target);

    /// <summary>
    /// A camp slot is no behaviour and is judged by its point. Null means there is no node to
    /// examine, which passes the check.
    /// </summary>
    private static Node? NodeOf(object? listener) =>
        listener switch
        {
            Behaviour behaviour => behaviour.Node,
            CampSlot slot => slot.Point,
            _ => null,
        };
}
