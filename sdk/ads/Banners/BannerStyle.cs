/*
 * Holds a banner's position and background color, passing both setters through Set, which drops
 * equal values.
 */
using System.ComponentModel;

namespace Tarvo.Sdk.Ads;

/// <summary>A banner's look, which tells of each real change.</summary>
public sealed class BannerStyle : IBannerStyle, INotifyPropertyChanged
{
    public event PropertyChangedEventHandler? PropertyChanged;

    public BannerPosition Position
    {
        get;
        set => Set(ref field, value, nameof(Position));
    } = BannerPosition.Bottom;

    public Color BackgroundColor
    {
        get;
        set => Set(ref field, value, nameof(BackgroundColor));
    }

    private void Set<T>(ref T current, T value, string property)
    {
        if (Equals(current, value))
            return;
        // Stored before the event, because handlers read the style back from this object. Setting
        // Bottom on a new style raises nothing, as it is already the value.
        current = value;
        PropertyChanged?.Invoke(this, new(property));
    }
}
