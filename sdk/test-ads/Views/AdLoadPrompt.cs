/*
 * Draws the progress of one simulated load and delivers the outcome as a task. The constructor
 * lays out the texts, the bar and the three buttons; Run fills them in, attaches a Stepper and
 * returns the task. The Stepper passes each engine update to Step, which moves the bar until the
 * time is up, unless a button ends the load first. A prompt serves a single Run, since its result
 * can be set only once.
 */
using Broodkeeper.Engine.UI;

namespace Tarvo.Sdk.Ads.Dummy;

/// <summary>One simulated load, which a tester can cancel, skip or prolong. It runs on real time.</summary>
internal sealed class AdLoadPrompt : Group
{
    private readonly TaskCompletionSource<bool> _result = new();
    private readonly Label _header;
    private readonly Label _adUnitId;
    private readonly Panel _progressBar;
    private TimeSpan _loadTime;
    private TimeSpan _elapsedTime;

    public AdLoadPrompt(Node parent, TestAdTheme theme)
        : base(parent)
    {
        this.Named(nameof(AdLoadPrompt)).Sized(1240, 360);
        new Image(this, theme.Plate).Stretch();
        _header = new Label(this, "", 56) { Align = Anchor.Left }
            .Named("ad-load-header")
            .Across(Anchor.Top, -70, 80, inset: 56);
        _adUnitId = theme.Note(this, 44).Named("ad-unit-id-label").Sized(500, 80).At(Anchor.TopRight, -306, -70);
        _adUnitId.Align = Anchor.Right;

        var track = new Panel(this, theme.Backdrop) { Radius = 18, CatchesPointer = false }
            .Named("progress-bar-container")
            .Across(Anchor.Top, -142, 36, inset: 56);
        _progressBar = new Panel(track, theme.Accent) { Radius = 18, CatchesPointer = false }
            .Named("progress-bar")
            .Stretch();

        AddButton(theme.FailButton, "cancel-button", "TestAd_Cancel", -1, OnCancelButtonClicked);
        AddButton(theme.PlainButton, "add-time-button", "TestAd_AddTime", 0, IncreaseLoadTime);
        AddButton(theme.MainButton, "skip-button", "TestAd_Skip", 1, OnSkipButtonClicked);

        // The columns -1, 0 and 1 put the button centres at -384, 0 and 384, which leaves gaps of
        // 24 between buttons 360 wide.
        void AddButton(TestAdTheme.Skin skin, string name, string key, int column, Action onClick) =>
            TestAdTheme.Button(this, skin, name, key, 48, onClick).Sized(360, 134).At(Anchor.Bottom, column * 384, 108);
    }

    public Task<bool> Run(string adUnitId, string adName, TimeSpan loadTime)
    {
        (_header.Text, _adUnitId.Text, _loadTime) = ($"{adName} loading", adUnitId, loadTime);
        ShowProgress(0);
        Add(new Stepper(this));
        return _result.Task;
    }

    private void OnCancelButtonClicked() => CompletePrompt(false);

    private void OnSkipButtonClicked() => CompletePrompt(true);

    /// <summary>
    /// Lengthens the whole load, so the bar falls back: 1 second of 2 is a half, and after one
    /// press it is 1 of 3, a third.
    /// </summary>
    private void IncreaseLoadTime() => _loadTime += TimeSpan.FromSeconds(1);

    private void Step()
    {
        // A finished prompt can remain in the column as an invisible gap, where its Stepper may
        // still be updated.
        if (_result.Task.IsCompleted)
            return;
        _elapsedTime += TimeSpan.FromSeconds(Time.RealDeltaTime);
        // Checked ahead of the division, so a load time of zero completes on the first step and is
        // never divided by.
        if (_elapsedTime >= _loadTime)
            CompletePrompt(true);
        else
            ShowProgress((float)(_elapsedTime / _loadTime));
    }

    private void CompletePrompt(bool success)
    {
        ShowProgress(0);
        _adUnitId.Text = "";
        // The first outcome stands; a later attempt is ignored rather than throwing.
        _result.TrySetResult(success);
    }

    /// <summary>
    /// The share, from 0 to 1, is the bar's right anchor within its track: 0.25 fills the left
    /// quarter.
    /// </summary>
    private void ShowProgress(float share) => _progressBar.SetAnchors(Anchor.BottomLeft, new(share, 1));

    private sealed class Stepper(AdLoadPrompt prompt) : Behaviour
    {
        protected override void Update() => prompt.Step();
    }
}
