/*
 * Follows the heal potion button through its states: hinting when the player is hurt, cooling down
 * after a drink, and hidden while there is nothing to drink. Taps go through the real button, and
 * the stock in the manager shows whether a tap was accepted.
 */
namespace Broodkeeper.Tests;

public sealed class PotionTests
{
    [Fact]
    public void A_potion_heals_then_cools_down_but_the_next_one_found_is_ready_at_once()
    {
        using var game = GameRun.At(2, 2, level: 2, save: data => data.potions.heal = 2);
        var (potion, health) = (game.The<HealPotion>(), game.Player.HealthHandler);
        game.Run(5);
        health.ChangeHealth(-health.MaxHealth * 2 / 3);
        game.Run(0.3f);
        Assert.True(potion.Node.LocalScale.X > 1.1f);

        game.Tap(potion.Button);
        game.Run(1);
        // The second tap falls into the cooldown, so of two potions one must remain.
        game.Tap(potion.Button);
        Assert.Equal((1, true, Vector3.One), (game.Manager.HealPotions, health.IsFull, potion.Node.LocalScale));

        game.RunUntil(() => potion.IsAvailable);
        game.Tap(potion.Button);
        game.Tap(potion.Button);
        Assert.Equal(0, game.Manager.HealPotions);

        // The last drink has only just begun its cooldown, yet a newly found potion must clear it.
        game.Manager.ChangeHealPotionsCount(1);
        Assert.True(potion.IsAvailable);
    }

    [Fact]
    public void The_button_is_hidden_early_on_until_there_is_a_potion_and_the_dead_cannot_drink()
    {
        using var game = GameRun.At(1, 3);
        var potion = game.The<HealPotion>();
        game.Run(5);
        Assert.False(potion.Node.ActiveSelf);

        game.Manager.ChangeHealPotionsCount(1);
        game.Player.HealthHandler.ChangeHealth(-9999);
        game.Run(0.4f);
        game.Tap(potion.Button);

        Assert.Equal((true, 1), (potion.Node.ActiveSelf, game.Manager.HealPotions));
    }
}
