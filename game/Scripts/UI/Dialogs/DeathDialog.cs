namespace Broodkeeper.UI;

/// <summary>Offers a revival for a video, and shows the experience that giving up would cost. One death has one outcome.</summary>
public sealed class DeathDialog : SimpleDialogWithTransition
{
    private bool _isDecided;

    /// <summary>The video has rewarded; raised before the dialog hides.</summary>
    public event Action? OnSave;

    /// <summary>The player gave up, or the video failed; raised after the dialog has hidden.</summary>
    public event Action? OnLoose;

    public required PlayerMutations PlayerMutations { private get; init; }
    public required RewardAdsWrapper RewardAdsWrapper { private get; init; }
    public required Label LevelNumber { private get; init; }
    public required Image ProgressFull { private get; init; }
    public required Image ProgressFullRed { get; init; }

    /// <summary>What is left after the loss.</summary>
    public required Image ProgressLost { get; init; }
    public required Button SaveButton { get; init; }
    public required Button LooseButton { get; init; }

    /// <summary>Holds <see cref="LooseButton"/>, and pops in late while a video is on offer.</summary>
    public required Element LooseButtonTransform { private get; init; }

    public override void ShowDialog(Action? onEnd = null)
    {
        base.ShowDialog(onEnd);
        _isDecided = false;
        ShowProgress();
        StopAnimations();
        ProgressFullRed.TweenAlpha(0, AnimationDuration).Loops(Tween.Forever, LoopMode.Yoyo).RealTime();

        SaveButton.Interactable = RewardAdsWrapper.IsRewardedVideoAdAvailable;
        if (!SaveButton.Interactable)
            return;
        LooseButtonTransform.PopIn(AnimationDuration, Ease.OutSine).Delay(RewardAdsWrapper.LooseDelay).RealTime();
    }

    protected override void Init()
    {
        SaveButton.Clicked += () => Decide(AskForVideo);
        LooseButton.Clicked += () => Decide(Loose);
    }

    protected override void OnDisabled() => StopAnimations();

    private void ShowProgress()
    {
        var (min, branch) = (PlayerMutations.MinLevelExperience, PlayerMutations.CurrentBranch);
        var span = branch.MaxLevelExperience - min;
        var gained = branch.Experience - min;
        LevelNumber.Text = $"{PlayerMutations.Level}";
        ProgressFull.FillAmount = ProgressFullRed.FillAmount = (float)gained / span;
        ProgressLost.FillAmount = (float)PlayerExperience.KeptAfterDeath(gained, span) / span;
    }

    private void StopAnimations()
    {
        ProgressFullRed.KillTweens();
        ProgressFullRed.Alpha = 1;
        LooseButtonTransform.ResetScale(Vector3.One);
    }

    private void Decide(Action outcome)
    {
        if (_isDecided || !CanHide)
            return;
        _isDecided = true;
        outcome();
    }

    private void AskForVideo() => new VideoRequest(RewardAdsWrapper).Show(RewardAdType.PlayerDeath, Save, Loose);

    private void Save()
    {
        OnSave?.Invoke();
        Hide();
    }

    private void Loose() => Hide(() => OnLoose?.Invoke());
}
