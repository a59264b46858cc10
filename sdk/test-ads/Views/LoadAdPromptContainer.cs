using Broodkeeper.Engine.UI;

namespace Tarvo.Sdk.Ads.Dummy;

/// <summary>The overlay in which load prompts stack. It exists only while one runs, and touches pass through it.</summary>
internal sealed class LoadAdPromptContainer(TestAdTheme theme, Column prompts) : Behaviour
{
    private const float SafeAreaInterval = 0.3f;

    [HostScoped]
    private static LoadAdPromptContainer? _instance;

    [HostScoped]
    private static int _usageCounter;

    /// <summary>True when the prompt ran out or was skipped, false when it was cancelled.</summary>
    public static async Task<bool> Show(TestAdTheme theme, string adUnitId, string adName, TimeSpan adLoadDuration)
    {
        var container = _instance ??= Create(theme);
        _usageCounter++;
        var isLoaded = await container.PromptAdLoad(adUnitId, adName, adLoadDuration);
        if (--_usageCounter == 0)
        {
            container.Node.Destroy();
            _instance = null;
        }
        return isLoaded;
    }

    protected override void OnEnabled() => StartRoutine(FollowSafeArea());

    private static LoadAdPromptContainer Create(TestAdTheme theme)
    {
        var canvas = new Canvas(null) { Name = nameof(LoadAdPromptContainer), Order = CanvasOrder.Prompts };
        var container = canvas.Add(
            new LoadAdPromptContainer(theme, new Column(canvas, 12) { Align = Anchor.Top, Padding = 24 }.Stretch())
        );
        Host.Current.Scenes.KeepForGood(canvas);
        return container;
    }

    private async Task<bool> PromptAdLoad(string adUnitId, string adName, TimeSpan loadTime)
    {
        var prompt = new AdLoadPrompt(prompts, theme);
        var isLoaded = await prompt.Run(adUnitId, adName, loadTime);

        // A finished prompt stays as a gap while any below it runs, so that no button moves under the tester's finger.
        (prompt.Alpha, prompt.Blocking) = (0, false);
        foreach (var gap in prompts.Children.Reverse().TakeWhile(child => child is Group { Alpha: 0 }).ToList())
        {
            gap.SetActive(false);
            gap.Destroy();
        }
        return isLoaded;
    }

    private IEnumerator<Wait> FollowSafeArea()
    {
        while (true)
        {
            yield return Wait.RealSeconds(SafeAreaInterval);
            var safe = BannerSafeAreaHelper.GetBannerAdjustedSafeArea();
            prompts.Stretch(0, Viewport.Height - safe.YMax, 0, safe.Y);
        }
    }
}
