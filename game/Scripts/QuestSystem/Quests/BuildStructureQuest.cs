namespace Broodkeeper.QuestSystem;

/// <summary>Has the player buy the second haven, a tower or the ovipositor.</summary>
public sealed class BuildStructureQuest(QuestData data, QuestContext context, int globalID)
    : QuestWithParam(data, context, globalID)
{
    public override IEnumerator<Wait> Execute()
    {
        if (Tutorial.CheckBuildingStatus(Type))
        {
            Tutorial.HidePointer();
            Skip();
            yield break;
        }
        if (Type == QuestType.BuildOvipositor)
            Banner.OnClick += Tutorial.ShowOvipositorArea;
        if (Type == QuestType.BuildNest)
            Tutorial.UnlockPurchasingArea(QuestType.BuildNest);
        yield return Wait.For(base.Execute());
    }

    protected override bool Counts(object subject) =>
        (Type, subject)
            is
                (QuestType.BuildNest, PurchaseableEggsHaven)
                or
                (QuestType.BuildOvipositor, Ovipositor)
                or
                (QuestType.BuildTower, Tower);

    /// <summary>A building can be bought only once, so one bought just before the banner came up must still count.</summary>
    protected override void Watch()
    {
        if (Tutorial.CheckBuildingStatus(Type))
            TryToComplete();
    }

    protected override void WindUp()
    {
        Banner.OnClick -= Tutorial.ShowOvipositorArea;
        if (Type == QuestType.BuildNest)
            Tutorial.UnlockPurchasingArea(QuestType.BuildOvipositor);
    }
}
