/*
 * Passes a vibration request on to the motor only while the stored switch is on.
 */
namespace Broodkeeper.Sounds;

/// <summary>Haptic feedback, behind its stored switch.</summary>
public sealed class VibrationController(IHaptics haptics)
{
    public string SaveKey { get; init; } = "vibration-value";

    /// <summary>
    /// A key that was never stored reads as 1, so vibration starts on.
    /// </summary>
    public bool IsOn => Prefs.Current.GetInt(SaveKey, 1) == 1;

    public void SaveValue(bool isOn) => Prefs.Current.SetInt(SaveKey, isOn ? 1 : 0);

    public void Vibrate()
    {
        if (IsOn)
            haptics.PlayMediumImpact();
    }
}
