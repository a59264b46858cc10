namespace Broodkeeper.QuestSystem;

/// <summary>Counts destroyed camps or laboratories. The first quest of each kind puts its own target into the world.</summary>
public sealed class DestroyCampQuest(QuestData data, QuestContext context, int globalID)
    : QuestWithParam(data, context, globalID)
{
    /// <summary>Real seconds from the first camp's fall to the rating prompt.</summary>
    private const float RateDelay = 10;

    private CampVariant Variant => Type == QuestType.DestroyLaboratory ? CampVariant.Lab : CampVariant.Small;

    public override IEnumerator<Wait> Execute()
    {
        yield return WaitForRequirements();
        Banner.OnClick += CameraSlide;
        if (GlobalID is GuidedQuests.FirstCamp or GuidedQuests.FirstLaboratory)
            Tutorial.TutorialCampSpawn(Variant);
        yield return Wait.For(base.Execute());
    }

    protected override bool Counts(object subject) => subject is Camp camp && camp.Variant == Variant;

    protected override void WindUp()
    {
        Banner.OnClick -= CameraSlide;
        if (GlobalID == GuidedQuests.FirstCamp)
            Tween.After(RateDelay, () => Context.RateDialog.ShowDialog()).RealTime().Target(Banner);
    }

    private void CameraSlide() => Tutorial.ShowRandomCamp(Variant);
}
