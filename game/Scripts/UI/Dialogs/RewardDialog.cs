namespace Broodkeeper.UI;

/// <summary>Tells the player what was just granted. Whoever opens it fills it at once, with what to do after OK.</summary>
public sealed class RewardDialog : BaseDialog
{
    private const string LOCALIZATION_FIELD_REWARD_OBTAINED_NAME = "AdRewardTitle";
    private const string LOCALIZATION_FIELD_PRODUCT_OBTAINED_NAME = "ProductObtainedMessage";
    private const string LOCALIZATION_FIELD_RESCUED_NAME = "SpiderRescuedPopup";
    private const string LOCALIZATION_FIELD_TITLE_RECRUIT = "RewardPopupRecruit";

    /// <summary>
    /// What is being told of, first, and what waits its turn. Two rewards can come in one frame, as when the boss
    /// falls in the frame that the shop opens: each is shown and had in turn.
    /// </summary>
    private readonly Queue<Reward> _rewards = new();

    /// <summary>OK has been pressed on the last reward and the dialog is on its way out.</summary>
    private bool _isClosing;

    public required AnalyticsWrapper AnalyticsWrapper { private get; init; }
    public required AdRewardTransition.Parts Parts { private get; init; }
    public required Label Title { get; init; }
    public required Image Icon { get; init; }
    public required Image Glow { private get; init; }
    public required Label Count { get; init; }
    public required Button OkButton { get; init; }

    public override void ShowDialog(Action? onEnd = null)
    {
        AnalyticsWrapper.MenuOpened(Node.Name);
        base.ShowDialog(onEnd);
    }

    /// <summary>A resource won by a video.</summary>
    public void SetData(Sprite icon, Sprite glow, int count, Action? ok) =>
        Tell(
            () =>
            {
                Fill(LOCALIZATION_FIELD_REWARD_OBTAINED_NAME, icon, $"{count}");
                (Glow.Sprite, Glow.Color) = (glow, Color.White);
            },
            ok
        );

    /// <summary>An offer of the shop.</summary>
    public void SetProductData(Sprite icon, int count, Action? ok) =>
        Tell(
            () =>
            {
                Fill(LOCALIZATION_FIELD_PRODUCT_OBTAINED_NAME, icon, count < 2 ? "" : $"{count}");
                (Glow.Sprite, Glow.Color) = (null, Color.Clear);
            },
            ok
        );

    /// <summary>A spider freed from a cage.</summary>
    public void SetSpiderData(Sprite icon, Action? ok) =>
        Tell(() => Fill(LOCALIZATION_FIELD_RESCUED_NAME, icon, ""), ok);

    /// <summary>The recruit won from the boss.</summary>
    public void SetRecruitData(SpiderModel model, Action? ok) =>
        Tell(
            () =>
            {
                Fill(LOCALIZATION_FIELD_TITLE_RECRUIT, model.Icon, "");
                Count.Localized($"SpiderType_{model.Type}");
            },
            ok
        );

    protected override void Init()
    {
        Transition = new AdRewardTransition(Parts, AnimationDuration);
        Parts.Background.Hidden().Alpha = 0;
        Parts.MovePart.Hidden();
        Parts.CanvasGroup.Hidden().Alpha = 0;
        Parts.CanvasGroup.SetInteractive(false);
        OkButton.Clicked += Answer;
    }

    private void Tell(Action show, Action? ok)
    {
        // Too late to be shown: it is had at once rather than lost.
        if (_isClosing)
        {
            ok?.Invoke();
            return;
        }
        _rewards.Enqueue(new(show, ok));
        if (_rewards.Count == 1)
            show();
    }

    /// <summary>OK: the reward shown is had, and the next pops up in its place, or else the dialog closes.</summary>
    private void Answer()
    {
        if (!CanHide)
            return;
        _rewards.TryDequeue(out var answered);
        if (_rewards.TryPeek(out var next))
        {
            next.Show();
            ((AdRewardTransition)Transition).PopIn();
            answered.Ok?.Invoke();
            return;
        }
        _isClosing = true;
        Hide(() =>
        {
            _isClosing = false;
            answered.Ok?.Invoke();
        });
    }

    private void Fill(string titleKey, Sprite icon, string count)
    {
        Title.Localized(titleKey);
        (Icon.Sprite, Count.Text) = (icon, count);
    }

    private readonly record struct Reward(Action Show, Action? Ok);
}
