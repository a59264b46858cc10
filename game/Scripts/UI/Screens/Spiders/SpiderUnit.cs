/*
 * Fills one card from a group's look and a spider model, and passes presses on its button to the
 * subscribers of OnClick. Init has to come first, since it stores the type sent with a press, the
 * colour of the flash and the portrait that ShowColourIcon puts back. After that UpdateUnit
 * redraws the numbers and level pips, and UpdateButton redraws the button from values the caller
 * has already worked out. The card itself neither buys nor checks a price.
 */
namespace Broodkeeper.UI;

/// <summary>The card of one kind of spider: portrait, numbers, level and the button that buys the next.</summary>
public sealed class SpiderUnit : Behaviour
{
    private const float UnlockStepSeconds = 0.3f;

    private SpiderType _type;
    private Color _blinkColor = Color.Black;
    private Sprite? _iconSprite;

    public event Action<SpiderType>? OnClick;

    public required Image Background { get; init; }
    public required Element Selection { get; init; }
    public required Image IconBackground { get; init; }
    public required Image Icon { get; init; }
    public required Marks Houses { get; init; }
    public required Element LockObject { get; init; }
    public required Label Title { get; init; }
    public required Label Description { get; init; }
    public required Image ParametersBackground { get; init; }
    public required Label Health { get; init; }
    public required Label Attack { get; init; }
    public required Label Speed { get; init; }
    public required Marks Levels { get; init; }
    public required Sprite LevelSprite { get; init; }
    public required Sprite LevelEmpty { get; init; }
    public required Button Button { get; init; }
    public required Shortfall Shortfall { get; init; }
    public required Sprite UnlockButton { get; init; }
    public required Sprite LockedButton { get; init; }
    public required Sprite UpgradeButton { get; init; }
    public required Label Price { get; init; }
    public required Element MutagenIcon { get; init; }
    public required Element ArrowUp { get; init; }
    public required Element OvipositorNeeded { get; init; }
    public required Element BossDefeatNeeded { get; init; }

    /// <summary>Where the tutorial hand points.</summary>
    public Vector3 ButtonPosition => Button.Position;

    public void Init(GroupData group, SpiderModel model)
    {
        (_type, _blinkColor, _iconSprite) = (model.Type, group.BlinkColor, model.Icon);
        Background.Sprite = group.UnitBackgroundSprite;
        IconBackground.Sprite = group.IconSquareBackground;
        ParametersBackground.Sprite = group.ParametersBackgroundSprite;
        Houses.MakeOnce(model.RequiredSlots);
        Title.Localized($"SpiderType_{model.Type}").Color = group.UnitTitleColor;
        Description.Bound(() => model.LocalizedDescription);
    }

    /// <summary>Shows a locked kind's portrait under a lock.</summary>
    public void SetIcon(Sprite greyIcon)
    {
        Icon.Sprite = greyIcon;
        LockObject.SetActive(true);
    }

    public void ShowColourIcon()
    {
        Icon.Sprite = _iconSprite;
        LockObject.SetActive(false);
    }

    /// <summary>
    /// Repeatable after each change of the model. The cast of Speed drops the fraction, so 2.9 is
    /// shown as 2.
    /// </summary>
    public void UpdateUnit(SpiderModel model)
    {
        (Health.Text, Attack.Text, Speed.Text) = (
            $"{model.GetHealth()}",
            $"{model.GetAttack()}",
            $"{(int)model.Speed}"
        );
        // A negative level means a locked kind, as in UpdateButton, and hides the pips. Level 0
        // shows the row with every pip empty.
        Levels.SetActive(model.Level >= 0);
        Levels.MakeOnce(model.MaxLevel);
        // Pips count from 0, so level 2 of 5 fills pips 0 and 1 and leaves the other three empty.
        foreach (var (index, pip) in Levels.Items.Index())
            pip.Sprite = index < model.Level ? LevelSprite : LevelEmpty;
    }

    public void UpdateButton(int level, string buttonText, bool couldUnlock, bool isAvailable, bool isMaxLevel)
    {
        var isLocked = level < 0;
        Button.Interactable = isAvailable;
        // Availability is tested before the lock, so a card at level 3 that is not available gets
        // LockedButton and no arrow. When available, level -1 gives UnlockButton without the
        // arrow, and level 0 gives UpgradeButton with it.
        Button.Sprite =
            !isAvailable ? LockedButton
            : isLocked ? UnlockButton
            : UpgradeButton;
        Price.Text = buttonText;
        // Each button update clears the selection, so ActivateSelection has to be called after
        // this method to have an effect.
        Selection.SetActive(false);
        MutagenIcon.SetActive(couldUnlock && !isMaxLevel);
        ArrowUp.SetActive(!isLocked && isAvailable);
    }

    /// <summary>The portrait shrinks away, takes its colours, rests a beat and grows back to its size.</summary>
    public void Unlock()
    {
        // Read before the sequence starts, because the first step takes the scale to 0 and the
        // last must return to this size. The colours change while the portrait has no size, so the
        // swap is not seen. Three steps of 0.3 seconds make 0.9 in all.
        var scale = Icon.LocalScale;
        Tween
            .Sequence()
            .Append(Icon.TweenScale(0, UnlockStepSeconds).Ease(Ease.InSine))
            .AppendCallback(ShowColourIcon)
            .AppendInterval(UnlockStepSeconds)
            .Append(Icon.TweenScale(scale, UnlockStepSeconds).Ease(Ease.OutSine))
            .RealTime();
    }

    public void ActivateSelection() => Selection.SetActive(true);

    public void SetOvipositorNeeded(bool value) => OvipositorNeeded.SetActive(value);

    public void SetBossDefeatNeeded(bool value) => BossDefeatNeeded.SetActive(value);

    protected override void OnCreated() => Button.Clicked += OnButtonClick;

    private void OnButtonClick()
    {
        // Subscribers run before the selection is cleared, so it ends up hidden even if one of
        // them calls ActivateSelection.
        OnClick?.Invoke(_type);
        Selection.SetActive(false);
        Background.Flash(_blinkColor);
    }
}
