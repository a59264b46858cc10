/*
 * Wires the settings controls to what they change: the toggles save sound and vibration, and the
 * arrows step through the localization's list of locales. Init reads the saved states once and
 * subscribes the handlers. The language part waits until the localization is ready, which
 * InitLanguage records in a flag that CycleLanguage checks.
 */
namespace Broodkeeper.UI;

/// <summary>Sound, vibration, the language and the version.</summary>
public sealed partial class SettingsDialog : SimpleDialog
{
    private bool _isLanguageInitialized;

    public required Toggle SoundToggle { get; init; }
    public required Toggle VibrationToggle { get; init; }
    public required VibrationController VibrationController { get; init; }
    public required SoundDataObject SoundDataObject { get; init; }
    public required Label VersionNumberText { get; init; }
    public required LocalizationMap LocalizationMap { get; init; }
    public required Label LangLabel { get; init; }
    public required Button ButtonLangPrev { get; init; }
    public required Button ButtonLangNext { get; init; }
    public required Image FlagImage { get; init; }

    private static Localization Languages => Localization.Current;

    public override void ShowDialog(Action? onEnd = null)
    {
        base.ShowDialog(onEnd);
        // The locales may not be loaded when the dialog opens, so the label and flag are filled in
        // only once they are ready.
        After(Wait.Until(() => Languages.IsReady), InitLanguage);
    }

    protected override void Init()
    {
        // The model stores whether sound is disabled while the toggle holds whether it is on,
        // hence the negation.
        SoundToggle.Init(!SoundDataObject.IsSoundDisabled);
        VibrationToggle.Init(VibrationController.IsOn);
        SoundToggle.OnToggleSwitch += SwitchSound;
        VibrationToggle.OnToggleSwitch += VibrationController.SaveValue;
        VersionNumberText.Text = $"v{Game.Version}";
        ButtonLangPrev.Clicked += () => CycleLanguage(-1);
        ButtonLangNext.Clicked += () => CycleLanguage(+1);
    }

    private void SwitchSound(bool isOn)
    {
        SoundDataObject.SaveValue(isOn);
        AudioManager.Instance.ToggleVolumeMusic(isOn);
    }

    private void InitLanguage()
    {
        // ElementAtOrDefault gives null for an index outside the list, so a stale selection is
        // logged here instead of throwing.
        _isLanguageInitialized = Languages.Locales.ElementAtOrDefault(Languages.SelectedIndex) is not null;
        if (_isLanguageInitialized)
            ShowLanguage();
        else
            Log.Error("Could not initialize language");
    }

    private void CycleLanguage(int step)
    {
        if (!_isLanguageInitialized)
            return;
        var count = Languages.Locales.Count;
        // Adding count keeps the remainder from going negative: with 5 locales, stepping back from
        // 0 gives (0 - 1 + 5) % 5 = 4, and stepping on from 4 gives 0.
        Languages.SelectedIndex = (Languages.SelectedIndex + step + count) % count;
        Prefs.Current.SetInt(GlobalManager.LOCALE_INDEX, Languages.SelectedIndex);
        Prefs.Current.Flush();
        ShowLanguage();
    }

    private void ShowLanguage()
    {
        LangLabel.Localized("LanguageNativeName");
        FlagImage.Sprite = LocalizationMap.GetFlagSprite(Languages.SelectedLocale);
    }
}
