namespace Broodkeeper.QuestSystem;

/// <summary>Hatches the first egg and waits for its hatchling to grow up. It fails when both are lost.</summary>
public sealed class TransformationQuest(QuestData data, QuestContext context, int globalID)
    : QuestWithParam(data, context, globalID)
{
    public override IEnumerator<Wait> Execute()
    {
        Watch();
        yield return Wait.For(base.Execute());
    }

    protected override bool Counts(object subject) => subject is Child;

    protected override void Watch()
    {
        if (Tutorial.Spider is { HealthHandler.IsDead: false })
            return;
        if (!Tutorial.Egg.IsAlive)
        {
            Fail();
            Tutorial.DisableTutorialCamera();
        }
        else if (Tutorial.Egg.Cooldown > 0)
            Tutorial.HatchEgg();
    }
}
