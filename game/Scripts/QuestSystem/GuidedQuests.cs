namespace Broodkeeper.QuestSystem;

/// <summary>The flat indexes of the quests that the guide treats specially.</summary>
public static class GuidedQuests
{
    public const int FirstKill = 0;
    public const int FirstCocoon = 1;
    public const int FirstBarn = 2;
    public const int FirstEgg = 3;
    public const int FirstCamp = 13;
    public const int FirstLaboratory = 19;
}
