namespace Broodkeeper.UI;

/// <summary>The army's booked and total places. It flashes red when the army is full, and a tap offers more.</summary>
public class ArmySizeCounter() : Counter(CounterType.ArmySize)
{
    private Tween? _valuePunch;
    private Tween? _limitPunch;

    public required Button Button { get; init; }
    public required ArmyController ArmyController { protected get; init; }
    public required DialogsManager DialogsManager { private get; init; }
    public required PlayerUpgrades PlayerUpgrades { private get; init; }

    public void SetCounter(string value) => Punch(ref _valuePunch, Node, () => Text.Text = value);

    protected override void OnCreated()
    {
        Button.Clicked += BuySize;
        ArmyController.OnArmySizeChange += SetCounter;
        ArmyController.OnArmyLimitAchieved += ArmyLimitAchieved;
    }

    protected override void OnDestroyed()
    {
        ArmyController.OnArmySizeChange -= SetCounter;
        ArmyController.OnArmyLimitAchieved -= ArmyLimitAchieved;
    }

    private void BuySize()
    {
        if (PlayerUpgrades.GetUpgrade(PlayerUpgrade.Parameter.ArmySize) is { IsMax: false })
            DialogsManager.OpenDialog<BuyArmyPlaceDialog>();
    }

    // On real time, because the egg-laying screen asks for it in a pause.
    private void ArmyLimitAchieved()
    {
        Text.TweenColor(Color.Red, HalfPunch).RealTime();
        Punch(ref _limitPunch, Node, () => Text.TweenColor(Color.White, HalfPunch).RealTime());
    }
}
