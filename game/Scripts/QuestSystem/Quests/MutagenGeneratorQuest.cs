namespace Broodkeeper.QuestSystem;

/// <summary>Has the generator drop its first mutagen, and sends the player to fetch it.</summary>
public sealed class MutagenGeneratorQuest(QuestData data, QuestContext context, int globalID)
    : Quest(data, context, globalID)
{
    /// <summary>Seconds left to the level-up and the opening of the new zone, which come just before.</summary>
    private const float Delay = 16;

    private static MutagenGenerator Generator => GameManager.Instance.MutagenGenerator;

    public override IEnumerator<Wait> Execute()
    {
        yield return WaitForRequirements();
        yield return Wait.Seconds(Delay);
        Banner.OnClick += CameraSlide;
        Generator.Drop(MutagenGenerator.DropDelay);
        Tutorial.EnableTutorialCamera(Generator.Node, time: 4);
        yield return Wait.For(base.Execute());
    }

    protected override void WindUp() => Banner.OnClick -= CameraSlide;

    private void CameraSlide() => Tutorial.EnableTutorialCamera(Generator.Node, time: 1);
}
