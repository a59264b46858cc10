/*
 * Keeps an on/off value and the button's matching picture in step; a click flips both, then raises
 * OnToggleSwitch with the new value, while Init sets them without raising it.
 */
namespace Broodkeeper.UI;

public sealed partial class SettingsDialog
{
    /// <summary>A switch that shows one of two pictures.</summary>
    public sealed class Toggle(Button toggleButton, Sprite onImage, Sprite offImage)
    {
        private bool _value;

        public event Action<bool>? OnToggleSwitch;

        public void Init(bool value)
        {
            Show(value);
            // Without this, a second Init would leave two Switch handlers, and one click would
            // flip the value twice.
            toggleButton.ClearListeners();
            toggleButton.Clicked += Switch;
        }

        private void Switch()
        {
            Show(!_value);
            OnToggleSwitch?.Invoke(_value);
        }

        private void Show(bool value) => (_value, toggleButton.Sprite) = (value, value ? onImage : offImage);
    }
}
