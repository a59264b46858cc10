/*
 * Fills one upgrade row and reports presses on either of its two buttons. Init can be called again
 * for each redraw and overwrites everything shown, while the button handlers are attached once in
 * OnCreated. A click passes on the parameter from the latest Init; whether the purchase goes
 * through is left to the listener.
 */
namespace Broodkeeper.UI;

/// <summary>One parameter's row in the upgrades dialog.</summary>
public sealed class UpgradeItem : Behaviour
{
    private PlayerUpgrade.Parameter _parameterType;

    /// <summary>Raised with the row's parameter, and whether it was the video button that was pressed.</summary>
    public event Action<PlayerUpgrade.Parameter, bool>? OnClick;

    public required Image Icon { get; init; }
    public required Label TitleText { get; init; }
    public required Label DescriptionText { get; init; }

    /// <summary>Follows the values of the two times, which count tenths of a second.</summary>
    public required Element TimeUnit { get; init; }
    public required UpgradePriceButton UpgradePriceButton { get; init; }
    public required Button AdButton { get; init; }
    public required Image BlinkImage { get; init; }
    public Color BlinkColor { get; init; } = Color.Black;

    public void Init(
        PlayerUpgrades.UpgradeContext upgrade,
        string title,
        string description,
        bool isAvailable,
        bool isAd
    )
    {
        _parameterType = upgrade.ParameterType;
        Icon.Sprite = upgrade.IconSprite;
        // Turns a title such as "Max_health" into "Max health".
        TitleText.Text = title.Replace('_', ' ');
        DescriptionText.Text = description;
        TimeUnit.SetActive(
            _parameterType is PlayerUpgrade.Parameter.Cocooning_time or PlayerUpgrade.Parameter.Weaving_time
        );

        // Exactly one of the two buttons shows. A finished upgrade falls back to the price button
        // even when a video is offered, since that button carries the word for the highest level.
        var offersVideo = isAd && !upgrade.IsMax;
        AdButton.SetActive(offersVideo);
        UpgradePriceButton.SetActive(!offersVideo);
        UpgradePriceButton.Init(upgrade.Prices, isAvailable, upgrade.IsMax);
    }

    protected override void OnCreated()
    {
        // Attached here and not in Init, which runs on every refresh and would add another handler
        // each time.
        UpgradePriceButton.AddListener(() => Click(isVideo: false));
        AdButton.Clicked += () => Click(isVideo: true);
    }

    private void Click(bool isVideo)
    {
        OnClick?.Invoke(_parameterType, isVideo);
        BlinkImage.Flash(BlinkColor);
    }
}
