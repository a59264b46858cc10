namespace Broodkeeper.UI;

/// <summary>The player's portrait, level, and progress through that level.</summary>
public sealed class ExperienceBar : Singleton<ExperienceBar>
{
    private int _experience;

    public required PlayerMutations Mutations { private get; init; }
    public required Label ExperienceHeader { private get; init; }
    public required Slider Bar { private get; init; }
    public required Label Counter { private get; init; }
    public required Image SpiderIcon { private get; init; }

    /// <summary>What pulses, and what experience pickups fly to.</summary>
    public required Element ExperienceIcon { private get; init; }

    public void SetIcon(Sprite? icon) => SpiderIcon.Sprite = icon;

    /// <summary>A gain: the bar grows towards it while it can be seen.</summary>
    public void SetExperience(int experience)
    {
        Count(experience);
        if (!Node.ActiveInHierarchy)
            Bar.Value = experience;
        ExperienceIcon.ResetScale(Vector3.One);
        ExperienceIcon.TweenScale(1.1f, 0.1f).Ease(Ease.OutSine);
        ExperienceIcon.TweenScale(1, 0.1f).Ease(Ease.InSine).Delay(0.1f);
    }

    /// <summary>Redraws the level, its range and the experience at once.</summary>
    public void UpdateExperienceBar(int experience)
    {
        ExperienceHeader.Text = $"{Mutations.Level}";
        (Bar.Min, Bar.Max) = (Mutations.MinLevelExperience, Mutations.CurrentBranch.MaxLevelExperience);
        Bar.Value = experience;
        Count(experience);
    }

    /// <summary>In the camera's own space.</summary>
    public Vector3 GetProgressWorldPosition() => UIManager.Instance.GetInverseCanvasToWorld(ExperienceIcon.Position);

    protected override void Update()
    {
        var missing = _experience - Bar.Value;
        if (missing > 0 && !GameManager.Instance.UnitsManager.Player.HealthHandler.IsDead)
            Bar.Value += MathF.Min(missing, Time.DeltaTime * (missing + 1));
    }

    private void Count(int experience)
    {
        _experience = experience;
        var (min, max) = (Mutations.MinLevelExperience, Mutations.CurrentBranch.MaxLevelExperience);
        Counter.Text = $"{UIManager.ConvertFloat(Math.Max(0, experience - min))}/{UIManager.ConvertFloat(max - min)}";
    }
}
