namespace Broodkeeper.UI;

/// <summary>Tells the player what was just granted. Whoever opens it fills it at once, with what to do after OK.</summary>
public sealed class RewardDialog : BaseDialog
{
    private const string LOCALIZATION_FIELD_REWARD_OBTAINED_NAME = "AdRewardTitle";
    private const string LOCALIZATION_FIELD_PRODUCT_OBTAINED_NAME = "ProductObtainedMessage";
    private const string LOCALIZATION_FIELD_RESCUED_NAME = "SpiderRescuedPopup";
    private const string LOCALIZATION_FIELD_TITLE_RECRUIT = "RewardPopupRecruit";

    private Action? _okClick;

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
    public void SetData(Sprite icon, Sprite glow, int count, Action? ok)
    {
        Fill(LOCALIZATION_FIELD_REWARD_OBTAINED_NAME, icon, $"{count}", ok);
        (Glow.Sprite, Glow.Color) = (glow, Color.White);
    }

    /// <summary>An offer of the shop.</summary>
    public void SetProductData(Sprite icon, int count, Action? ok)
    {
        Fill(LOCALIZATION_FIELD_PRODUCT_OBTAINED_NAME, icon, count < 2 ? "" : $"{count}", ok);
        (Glow.Sprite, Glow.Color) = (null, Color.Clear);
    }

    /// <summary>A spider freed from a cage.</summary>
    public void SetSpiderData(Sprite icon, Action? ok) => Fill(LOCALIZATION_FIELD_RESCUED_NAME, icon, "", ok);

    /// <summary>The recruit won from the boss.</summary>
    public void SetRecruitData(SpiderModel model, Action? ok)
    {
        Fill(LOCALIZATION_FIELD_TITLE_RECRUIT, model.Icon, "", ok);
        Count.Localized($"SpiderType_{model.Type}");
    }

    protected override void Init()
    {
        Transition = new AdRewardTransition(Parts, AnimationDuration);
        Parts.Background.Hidden().Alpha = 0;
        Parts.MovePart.Hidden();
        Parts.CanvasGroup.Hidden().Alpha = 0;
        Parts.CanvasGroup.SetInteractive(false);
        OkButton.Clicked += () => Hide(() => _okClick?.Invoke());
    }

    private void Fill(string titleKey, Sprite icon, string count, Action? ok)
    {
        Title.Localized(titleKey);
        (Icon.Sprite, Count.Text, _okClick) = (icon, count, ok);
    }
}
