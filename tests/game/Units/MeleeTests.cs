namespace Broodkeeper.Tests;

public sealed class MeleeTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_army_rings_its_target_without_standing_inside_it_or_one_another(bool isBoss)
    {
        using var game = GameRun.At(1, 0).Quiet();
        Scorpion target = isBoss ? game.Place<ScorpionBoss>(Staging.Field) : game.Place<Scorpion>(Staging.Field);
        // A target that stands its ground, but keeps its place in the crowd.
        target.StopRoutines();
        target.Wake(0, 360);
        var army = Enumerable
            .Range(0, 10)
            .Select(i =>
                game.Place(
                    i % 3 == 0 ? SpiderType.Knight : SpiderType.Warrior,
                    Staging.Field + new Vector3(-1 + i * 0.2f, 0, -9)
                )
            )
            .Cast<Warrior>()
            .ToList();

        game.Run(2);
        var (closest, deepest, fewestInReach) = (float.MaxValue, float.MaxValue, army.Count);
        for (var i = 0; i < 10; i++)
        {
            game.Run(0.2f);
            foreach (var spider in army)
            {
                deepest = MathF.Min(deepest, Touching(spider.Node, spider.Agent, target.Node, target.Agent));
                foreach (var other in army.Where(other => other != spider))
                    closest = MathF.Min(closest, Touching(spider.Node, spider.Agent, other.Node, other.Agent));
            }
            fewestInReach = Math.Min(
                fewestInReach,
                army.Count(spider => spider.Node.Reaches(target, spider.FighterModel.AttackRadius))
            );
        }

        // Shares of the distance at which two bodies touch: neighbours brush, and nobody stands inside the target.
        Assert.InRange(closest, 0.65f, float.MaxValue);
        Assert.InRange(deepest, 0.95f, float.MaxValue);
        // The ring has room for half of them at least, and nobody is jostled out of it.
        Assert.InRange(fewestInReach, army.Count / 2, army.Count);
    }

    [Fact]
    public void The_player_is_stopped_at_the_rim_of_the_boss_and_walks_over_it_once_it_is_dead()
    {
        using var game = GameRun.At(1, 0);
        game.Run(4);
        game.Player.Node.Position = Staging.Field;
        var ahead = Vector3.FromYaw(NestLayout.ViewYaw);
        var boss = game.Place<ScorpionBoss>(Staging.Field + ahead * 6);
        boss.StopRoutines();
        boss.Wake(0, 360);

        game.Steer(Vector2.UnitY, 2.5f);
        var offset = game.Player.Node.Position.Flat - boss.Node.Position.Flat;
        Assert.InRange(Vector3.Dot(offset, ahead), -4, -2);

        boss.HealthHandler.ChangeHealth(-boss.HealthHandler.Health);
        game.Steer(Vector2.UnitY, 2.5f);
        Assert.InRange(Vector3.Dot(game.Player.Node.Position - boss.Node.Position, ahead), 3, float.MaxValue);
    }

    /// <summary>Distance between centres as a share of the distance at which the two bodies touch.</summary>
    private static float Touching(Node one, Agent oneAgent, Node other, Agent otherAgent) =>
        Vector3.Distance(one.Position, other.Position) / (oneAgent.Radius + otherAgent.Radius);
}
