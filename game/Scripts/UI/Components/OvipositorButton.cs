namespace Broodkeeper.UI;

/// <summary>The way to the egg-laying screen. It sleeps, or shows how much of the present laying is left.</summary>
public sealed class OvipositorButton : Behaviour
{
    public required OvipositorModel OvipositorModel { private get; init; }
    public required Button Button { get; init; }
    public required Node SleepingPart { private get; init; }
    public required Node PlantingPart { private get; init; }
    public required Image PlantingProgress { private get; init; }

    public void AddListener(Action action) => Button.Clicked += action;

    protected override void OnEnabled() => Update();

    protected override void Update()
    {
        var left = OvipositorModel.PlantingProgress;
        PlantingPart.SetActive(left > 0);
        SleepingPart.SetActive(left <= 0);
        PlantingProgress.FillAmount = left;
    }
}
