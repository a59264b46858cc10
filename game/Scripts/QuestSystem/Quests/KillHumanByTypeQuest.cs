namespace Broodkeeper.QuestSystem;

/// <summary>Counts killed humans of one trade; a tap on the banner shows one of their camps.</summary>
public sealed class KillHumanByTypeQuest(KillHumanQuestData data, QuestContext context, int globalID)
    : QuestWithParam(data, context, globalID)
{
    private readonly HumanType _humanType = data.HumanType;

    public override IEnumerator<Wait> Execute()
    {
        Banner.OnClick += CameraSlide;
        yield return Wait.For(base.Execute());
    }

    protected override bool Counts(object subject) => subject is Human human && human.Type == _humanType;

    protected override void WindUp() => Banner.OnClick -= CameraSlide;

    /// <summary>The kind of camp whose guards are of the trade.</summary>
    public static CampType HomeOf(HumanType trade) =>
        trade switch
        {
            HumanType.Lumberjack => CampType.Woodcutter,
            HumanType.Miner => CampType.Mine,
            HumanType.Stonemason => CampType.Shaft,
            _ => CampType.Default,
        };

    private void CameraSlide() => Tutorial.ShowRandomCampByType(HomeOf(_humanType));
}
