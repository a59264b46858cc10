namespace Broodkeeper.UI;

/// <summary>The base of screens and dialogs: a full-size panel that keeps clear of the display's covered edges.</summary>
public abstract class SafeArea : Behaviour
{
    private const float IgnoredBottomInset = 40;

    /// <summary>The element that this behaviour is on.</summary>
    public Element Panel => (Element)Node;

    public bool Active => Node.ActiveSelf;

    /// <summary>How far <see cref="SafeAreaOffsetTransform"/> rises when the safe area applies, in canvas units.</summary>
    public float SafeAreaOffset { get; init; } = 25;

    protected virtual Element? SafeAreaOffsetTransform => null;

    public void SetActive(bool value) => Node.SetActive(value);

    protected override void OnCreated()
    {
        if (Host.Current.Options.SafeArea is { Min.Y: > IgnoredBottomInset } safeArea)
            ApplySafeArea(safeArea);
    }

    private void ApplySafeArea(Rect safeArea)
    {
        Panel.SetAnchors(safeArea.Min / Viewport.Size, safeArea.Max / Viewport.Size);
        SafeAreaOffsetTransform?.AnchoredPosition += new Vector2(0, SafeAreaOffset);
    }
}
