using System.Globalization;

namespace Broodkeeper.UI;

/// <summary>The world's way onto the heads-up display: its canvas, its layers, and the texts over the player.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    private const float PickupDepth = 40; // world units in front of the camera
    private const float TextStay = 0.8f; // seconds

    private bool _fullTextIsActive;

    public required Canvas Canvas { get; init; }
    public required Camera MainCamera { get; init; }
    public required Element HPContainer { get; init; }
    public required Element CampsRewardsContainer { get; init; }
    public required Element NotifiesContainer { get; init; }
    public required Label LevelUpText { private get; init; }
    public required Label FullText { private get; init; }

    /// <summary>The format of every counter: 12.5, 1.2K, 2.5M.</summary>
    public static string ConvertFloat(float value) =>
        value switch
        {
            >= 1e6f => Rounded(value / 1e6, 1) + "M",
            >= 1e3f => Rounded(value / 1e3, 1) + "K",
            _ => Rounded(value, 2),
        };

    public Vector2 WorldToCanvasPosition(Vector3 worldPosition) =>
        ScreenTools.WorldToCanvasPosition(MainCamera, worldPosition);

    public Vector3 CanvasToWorldPosition(Vector2 canvasPosition, float distanceFromCamera) =>
        MainCamera.CanvasToWorld(canvasPosition, distanceFromCamera);

    /// <summary>The point in the camera's own space that is seen behind an element's position.</summary>
    public Vector3 GetInverseCanvasToWorld(Vector3 position) =>
        MainCamera.Node.InverseTransformPoint(
            CanvasToWorldPosition(Canvas.InverseTransformPoint(position).XY, PickupDepth)
        );

    public bool IsPointOffScreen(Vector2 canvasPosition) => !Canvas.Rect.Contains(canvasPosition);

    /// <summary>Tells the player that the stack is full, once until it is hidden.</summary>
    public void ShowFullText(Vector3 position)
    {
        if (!_fullTextIsActive)
            ShowText(FullText, position, lift: 120, fadeIn: 0.5f);
        _fullTextIsActive = true;
    }

    public void HideFullText()
    {
        if (_fullTextIsActive)
            FadeOut(FullText, 0.2f);
        _fullTextIsActive = false;
    }

    public void ShowLevelUpText(Vector3 position)
    {
        ShowText(LevelUpText, position, lift: 250, fadeIn: 0.3f);
        var risen = LevelUpText.AnchoredPosition + new Vector2(0, 300);
        LevelUpText.TweenAnchoredPosition(risen, 0.5f).Delay(TextStay).Ease(Ease.InSine);
        FadeOut(LevelUpText, 0.5f);
    }

    private static string Rounded(double value, int decimals) =>
        Math.Round(value, decimals, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);

    private static void FadeOut(Label text, float seconds) =>
        text.TweenAlpha(0, seconds).Delay(TextStay).Ease(Ease.InSine).OnComplete(() => text.SetActive(false));

    private void ShowText(Label text, Vector3 position, float lift, float fadeIn)
    {
        // The last showing's fade may still be waiting, and would take this one with it.
        text.KillTweens();
        text.AnchoredPosition = WorldToCanvasPosition(position) + new Vector2(0, lift);
        text.PopIn(0.4f);
        text.TweenAlpha(0, 1, fadeIn, Ease.OutQuad);
    }
}
