namespace Broodkeeper.Players;

/// <summary>Measures the player's experience against the current branch, and says when a level or a mutation is due.</summary>
public sealed class PlayerExperience : ExperienceController
{
    private const int CheatPercent = 15;

    public event Action? OnLevelUp;

    /// <summary>Raised by every gain at the end of a branch with children, until the branch changes.</summary>
    public event Action? OnMutation;

    public required AnalyticsWrapper AnalyticsWrapper { get; init; }
    public required PlayerMutations PlayerMutations { get; init; }
    public required StatisticsDataObject Statistics { get; init; }

    public int Level => PlayerMutations.Level;
    public int MinLevelExperience => PlayerMutations.MinLevelExperience;
    public int MaxLevelExperience => Branch.MaxLevelExperience;

    private static ExperienceBar Bar => ExperienceBar.Instance;
    private Branch Branch => PlayerMutations.CurrentBranch;
    private int LevelSpan => MaxLevelExperience - MinLevelExperience;

    public void Init()
    {
        Experience = Branch.Experience;
        RedrawBar();
    }

    /// <summary>A gain that crosses several thresholds raises one level; the next gain raises the next.</summary>
    public override void Add(int experience)
    {
        var room = MaxLevelExperience - Experience;
        if (experience > room && Branch.Level == Branch.MaxLevel && !Branch.HasChildren)
        {
            if (room > 0)
                Gain(room);
            return;
        }

        Gain(experience);
        if (Experience >= MaxLevelExperience)
            LevelUp();
    }

    /// <summary>The price of a death.</summary>
    public override void ResetExperience()
    {
        Experience = MinLevelExperience + KeptAfterDeath(Experience - MinLevelExperience, LevelSpan);
        Branch.UpdateExperience(Experience);
        Bar.UpdateExperienceBar(Experience);
    }

    /// <summary>What a death leaves of the experience gained within a level: a quarter of its span goes, but never the level itself.</summary>
    public static int KeptAfterDeath(int gained, int span) => Math.Max(gained - span / 4, 0);

    public void UpdateBarOnLevelUp(string mutationName)
    {
        RedrawBar();
        AnalyticsWrapper.LevelUp(Level, mutationName);
    }

    /// <param name="experienceRate">Percent of the current level's span.</param>
    public void AddWithCheats(int experienceRate) => Add((int)(experienceRate / 100f * LevelSpan));

    protected override void OnStarted()
    {
        AnalyticsWrapper.LevelUp(1, "");
        PlayerMutations.OnChangeBranch += FollowBranch;
    }

    protected override void Update()
    {
        if (Host.Current.Options.IsDeveloper && Input.Current.WasKeyPressed(Key.Space))
            AddWithCheats(CheatPercent);
    }

    protected override void OnDestroyed() => PlayerMutations.OnChangeBranch -= FollowBranch;

    private void FollowBranch(int id, bool showLevelUpText) => Init();

    private void Gain(int amount)
    {
        base.Add(amount);
        Bar.SetExperience(Experience);
        Statistics.AddPlayerExp(amount);
        Branch.UpdateExperience(Experience);
    }

    private void LevelUp()
    {
        if (Branch.Level < Branch.MaxLevel)
        {
            Branch.LevelUp();
            UpdateBarOnLevelUp("");
            OnLevelUp?.Invoke();
        }
        else if (Branch.HasChildren)
            OnMutation?.Invoke();
    }

    private void RedrawBar()
    {
        Bar.UpdateExperienceBar(Experience);
        Bar.SetIcon(Branch.GetSpiderIcon());
    }
}
