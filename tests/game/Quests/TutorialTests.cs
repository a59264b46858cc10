/*
 * Plays the opening quests, from the first bite to the first grown spider, and checks that losing
 * the egg, the spider or the enemy on the way can't block them. The properties look up the
 * tutorial, haven, stage and enemy anew at each use, because the game replaces some of them during
 * a test. SkipToFirstEgg shortens the way by raising the events that end the early quests, and the
 * tests then go on from the laid egg.
 */
namespace Broodkeeper.Tests;

public sealed class TutorialTests : IDisposable
{
    /// <summary>
    /// Global quest numbers. FirstHunt is the first quest of block 1, so reaching it means that the
    /// tutorial's block is done.
    /// </summary>
    private const int Planting = 3,
        Protecting = 4,
        Growing = 5,
        FirstHunt = 6;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no two cases share a game.
    /// </summary>
    private readonly GameRun _game = new();

    /// <summary>
    /// Listed in the order in which the moments occur. The test compares them with &gt;=, so a new
    /// moment has to go in at its place in time.
    /// </summary>
    public enum Loss
    {
        EggBeforeItsEnemyComes,
        EggUnderAttack,
        EggBetweenTwoQuests,
        EggWhileItShakes,
        Hatchling,
    }

    private Tutorial Guide => _game.Quests.Tutorial ?? throw new InvalidOperationException();
    private HavenWrapper Haven => _game.Nest.EggsController[0].HavenWrapper;
    private TutorialStage Stage => _game.Quests.Stage;
    /// <summary>
    /// Throws if there is no enemy at the moment. After a respawn it answers the new one.
    /// </summary>
    private Human Enemy => Guide.Human ?? throw new InvalidOperationException();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_arrow_and_the_hand_lead_from_the_first_bite_to_a_grown_spider()
    {
        _game.WaitForQuest(0);
        // With one point of health the first bite kills it.
        var prey = _game.PlaceDummy(new Vector3(-3, 0, -1), health: 1);
        _game.Step(2);
        AssertArrowAt(prey.Node);
        _game.WaitForQuest(2);
        AssertArrowAt(_game.Nest.Barn.Node);

        _game.StandAt(NestLayout.Barn);
        _game.WaitForQuest(Planting);
        AssertArrowAt(Haven.Node);
        _game.StandAt(Haven.Node.Position);
        _game.RunUntil(() => Stage.Hand.IsVisible);
        _game.Run(0.5f);
        // Taps where the hand points, so the test fails if the hand leads to the wrong button.
        _game.Tap(Stage.Hand.RectParent.Position.XY);

        _game.WaitForQuest(Protecting);
        Assert.False(Stage.Hand.IsVisible);
        _game.WaitForQuest(FirstHunt, 60);
        Assert.Single(_game.Live<Warrior>());
        // The finished warrior still holds its own slots and nothing else is booked.
        Assert.Equal(_game.Warrior.RequiredSlots, _game.Booked);
    }

    [Theory]
    [InlineData(Loss.EggBeforeItsEnemyComes)]
    [InlineData(Loss.EggUnderAttack)]
    [InlineData(Loss.EggBetweenTwoQuests)]
    [InlineData(Loss.EggWhileItShakes)]
    [InlineData(Loss.Hatchling)]
    public void Losing_the_brood_returns_to_planting_and_the_tutorial_can_still_be_finished(Loss loss)
    {
        SkipToFirstEgg();
        // Only the index has moved here; the quest has not been announced, so the enemy has not
        // come.
        _game.RunUntil(() => _game.Quests.GlobalIndex == Protecting);
        // The steps add up to the chosen moment. EggWhileItShakes, for instance, waits for the
        // attack, kills the enemy and waits for the growing quest, while EggBetweenTwoQuests stops
        // right after the kill.
        if (loss >= Loss.EggUnderAttack)
            _game.WaitForQuest(Protecting);
        if (loss >= Loss.EggBetweenTwoQuests)
            Enemy.GetDamage(9999);
        if (loss >= Loss.EggWhileItShakes)
            _game.WaitForQuest(Growing);
        // Until the spider has hatched Guide.Spider is null, and the blow below lands on the egg
        // instead.
        if (loss == Loss.Hatchling)
            _game.RunUntil(() => Guide.Spider is not null);

        ((IHealth?)Guide.Spider ?? Haven.Egg).GetDamage(9999);
        _game.WaitForQuest(Planting);
        _game.RunUntil(() => !Haven.IsActive);
        // Nothing may linger from the lost brood: the camera is back at its resting priority and
        // no army slot is booked.
        Assert.Equal((8, 0), (Stage.Camera.Priority, _game.Booked));

        _game.Lay(Haven);
        _game.WaitForQuest(Protecting);
        Enemy.GetDamage(9999);
        _game.WaitForQuest(FirstHunt, 60);
    }

    [Fact]
    public void An_enemy_cleared_away_by_a_respawn_comes_again()
    {
        SkipToFirstEgg();
        _game.WaitForQuest(Protecting);

        _game.Manager.UnitsManager.ClearHumans(Vector3.Zero, 400, false);
        _game.Step(2);

        // Enemy now answers the newcomer, which starts about 7 units from the haven.
        Assert.Equal(7, Vector3.Distance(Enemy.Node.Position, Haven.Node.Position), 0.5f);
        Enemy.GetDamage(9999);
        _game.WaitForQuest(Growing);
    }

    [Fact]
    public void A_second_egg_waits_out_the_first_block_and_then_grows()
    {
        // Without a cocoon in the barn the line is held up before its first hunt, while the first
        // egg hatches and frees the haven.
        SkipToFirstEgg(withCocoon: false);
        _game.WaitForQuest(Protecting);
        Enemy.GetDamage(9999);
        _game.RunUntil(() => !Haven.IsActive);
        _game.Lay(Haven);
        _game.Run(3);
        // After three seconds the cooldown is still the full hatching time: the second egg stands
        // still until the first block is over.
        Assert.Equal(_game.Warrior.HatchingTime, Haven.Egg.Cooldown);

        _game.Nest.Barn.GetPoint()?.AddCocoon(default);
        _game.WaitForQuest(FirstHunt, 60);
        _game.Run(1);

        Assert.True(Haven.Egg.Cooldown < _game.Warrior.HatchingTime);
    }

    /// <summary>
    /// Leaves the game with the first egg laid. An event counts only for the quest that waits for
    /// it, so each wait must come before its event.
    /// </summary>
    private void SkipToFirstEgg(bool withCocoon = true)
    {
        var events = _game.Manager.EventsManager;
        _game.WaitForQuest(0);
        events.RaiseActionWithParam(_game.All<Human>().First());
        _game.WaitForQuest(1);
        events.WrapCocoon();
        _game.WaitForQuest(2);
        events.FillBarn();
        // FillBarn only reports a filled barn; the cocoon itself has to be put there separately.
        if (withCocoon)
            _game.Nest.Barn.GetPoint()?.AddCocoon(default);
        _game.WaitForQuest(Planting);
        _game.StandAt(PlayerSteps.OpenGround);
        _game.Lay(Haven);
    }

    /// <summary>
    /// Compares the ground position only, since the arrow may hang at another height than its
    /// target.
    /// </summary>
    private void AssertArrowAt(Node target)
    {
        Assert.True(Stage.Pointer.Node.ActiveSelf);
        Assert.True(Vector2.Distance(target.Position.XZ, Stage.Pointer.Node.Position.XZ) < 0.1f);
    }
}
