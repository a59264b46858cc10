namespace Broodkeeper.QuestSystem;

/// <summary>Opens the hole before the player's eyes, then counts the cocoons thrown in.</summary>
public sealed class FillHoleQuest(QuestData data, QuestContext context, int globalID) : Quest(data, context, globalID)
{
    public override IEnumerator<Wait> Execute()
    {
        Tutorial.EnableTutorialCamera(Tutorial.NestMediator.Hole.Node, time: 4);
        yield return Wait.Seconds(1);
        Tutorial.NestMediator.ShowHole(withAnimation: true);
        yield return Wait.Seconds(2.5f);
        yield return Wait.For(base.Execute());
    }
}
