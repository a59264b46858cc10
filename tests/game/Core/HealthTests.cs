/*
 * Tests how a unit's health handler takes damage, dies, heals and flashes its material. The
 * constructor puts one handler with 300 health on a node in a stepped host and runs a frame, so
 * that tests start from an initialised unit. The last test builds its own unit, because it needs
 * one that has not had a frame yet.
 */
namespace Broodkeeper.Tests;

public sealed class HealthTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Material _skin = new();
    private readonly HealthHandler _health;

    public HealthTests()
    {
        var node = new Node("Unit");
        _health = node.Add(
            new HealthHandler
            {
                Bar = new HealthBar(node),
                MaxHealth = 300,
                HealDelay = 1,
                HealBoostModifier = 2.5f,
                BlinkMaterials = [_skin],
            }
        );
        _host.Scene.AddChild(node);
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Death_comes_once_and_the_dead_neither_heal_nor_keep_their_flash_in_the_pool()
    {
        var deaths = 0;
        _health.OnDeath += () => deaths++;

        // The 50 must be lost at full health: were it kept, -300 would leave 50 and nobody would
        // die. The last two changes reach a dead unit.
        foreach (var change in (int[])[50, -300, -5, 20])
            _health.ChangeHealth(change);
        // No frame has passed since the blow, so the flash is still white.
        Assert.Equal((0, 1, Color.White), (_health.Health, deaths, _skin.Emission));

        _health.Node.SetActive(false);
        Assert.Equal(Color.Black, _skin.Emission);
    }

    [Fact]
    public void Regeneration_speeds_up_by_a_whole_factor_after_a_while_without_damage()
    {
        _health.ChangeHealth(-200);
        _health.Heal = 2;
        // 100 health is left. Ten heals of 2 fit into 10.5 seconds and give 120, and the odd half
        // second keeps the check away from a heal's own moment.
        _host.Run(10.5f);
        Assert.Equal(120, _health.Health);

        _host.Run(5);
        var before = _health.Health;
        _host.Run(1);
        // The boost of 2.5 counts as 2, so a second brings 2 * 2 = 4 and not 5.
        Assert.Equal(4, _health.Health - before);
    }

    [Fact]
    public void What_is_killed_before_its_first_frame_stays_dead()
    {
        var node = _host.Scene.AddChild("Newcomer");
        var health = node.Add(new HealthHandler { Bar = new HealthBar(node), MaxHealth = 5 });

        health.ChangeHealth(-5);
        _host.Step();

        Assert.True(health.IsDead);
    }
}
