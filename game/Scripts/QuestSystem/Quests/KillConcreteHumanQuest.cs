namespace Broodkeeper.QuestSystem;

/// <summary>Sends one peasant against the first egg. The quest fails if the egg dies.</summary>
public sealed class KillConcreteHumanQuest(QuestData data, QuestContext context, int globalID)
    : QuestWithParam(data, context, globalID)
{
    public override IEnumerator<Wait> Execute()
    {
        Tutorial.Egg.OnDeath += Fail;
        if (Tutorial.Egg.IsAlive)
            yield return Wait.Seconds(3);
        if (Tutorial.Egg.IsAlive)
            Tutorial.SpawnEnemy();
        else
            Fail();
        yield return Wait.For(base.Execute());
    }

    protected override bool Counts(object subject) => subject == Tutorial.Human;

    /// <summary>The player's respawn clears the nest of humans, and that is no kill.</summary>
    protected override void Watch()
    {
        if (Tutorial.Human is not { HealthHandler.IsDead: false })
            Tutorial.SpawnEnemy();
    }

    protected override void WindUp() => Tutorial.Egg.OnDeath -= Fail;
}
