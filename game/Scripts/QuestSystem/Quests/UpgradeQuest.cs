namespace Broodkeeper.QuestSystem;

/// <summary>Sends the player to the upgrades dialog or the spiders screen, with the hand over its button.</summary>
public sealed class UpgradeQuest(QuestData data, QuestContext context, int globalID) : Quest(data, context, globalID)
{
    protected override bool IsMeetsTheRequirements =>
        base.IsMeetsTheRequirements && (Type != QuestType.UpgradeYourself || GameManager.Instance.Meat > 0);

    public override IEnumerator<Wait> Execute()
    {
        yield return WaitForRequirements();
        yield return Wait.Seconds(0.3f);
        Tutorial.ShowHand(Type);
        yield return Wait.For(base.Execute());
    }
}
