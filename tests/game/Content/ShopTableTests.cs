/*
 * Checks the shop's offers, flattened from all sections: gifts are offers without a video.
 */
namespace Broodkeeper.Tests;

public sealed class ShopTableTests
{
    private static readonly ShopTable.Offer[] Offers =
    [
        .. ShopTable.Load().Sections.SelectMany(section => section.Offers),
    ];

    /// <summary>
    /// A gift without limitations counts as a cooldown of 0 and fails, since the range runs from 1
    /// to 86399 seconds.
    /// </summary>
    [Fact]
    public void Every_gift_has_a_cooldown_of_less_than_a_day() =>
        Assert.All(
            Offers.Where(offer => offer.Video is null),
            gift => Assert.InRange(gift.Limitations?.CooldownDurationInSeconds ?? 0, 1, 24 * 3600 - 1)
        );

    [Fact]
    public void Tickets_come_again_and_again_and_both_shop_placements_are_used()
    {
        Assert.Contains(
            Offers,
            offer =>
                offer.Limitations is { IsTimeLimitedOffer: false } && offer.Rewards[0].Goods == ShopTable.Goods.Tickets
        );
        Assert.Contains(Offers, offer => offer.Video == RewardAdType.RVMeatShop);
        Assert.Contains(Offers, offer => offer.Video == RewardAdType.RVHealPotionShop);
    }

    [Fact]
    public void Offers_have_their_own_ids_and_grant_something_at_every_level()
    {
        Assert.Distinct(Offers.Select(offer => offer.Id));
        foreach (var reward in Offers.SelectMany(offer => offer.Rewards))
        {
            // A reward without steps by level is treated as one step at level 1, so both forms
            // meet the same checks.
            var steps = reward.ByLevel ?? [new(1, reward.Amount)];
            Assert.NotEmpty(steps);
            // The sort is stable, so this demands levels in rising order but lets equal ones
            // through.
            Assert.Equal(steps.OrderBy(step => step.Level), steps);
            Assert.All(steps, step => Assert.True(step.Amount > 0));
        }
    }
}
