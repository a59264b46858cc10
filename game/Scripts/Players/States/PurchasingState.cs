/*
 * Pays an area's price off in small portions while the player stands by. Execute fixes one portion
 * per currency at the start, then pays one of them per step until the area is bought, the funds
 * fall short, or a closed upgrades dialog or a left arachnarium screen sets _shouldBreak. Both
 * subscriptions last as long as the state and are dropped in EndExit.
 */
namespace Broodkeeper.Players.States;

/// <summary>Paying into an area, a portion every tenth of a second, with meat and mutagen in turn.</summary>
public sealed class PurchasingState(Player player) : PlayerState<PurchasingArea>(player)
{
    private const float MEAT_JUMP_DURATION = 0.6f;
    private const float MUTAGEN_JUMP_DURATION = 1;
    private const float MAX_DURATION = 3;
    private const float StepSeconds = 0.1f;
    /// <summary>
    /// The added half makes the cast round to the nearest whole number instead of cutting down: 3 /
    /// 0.1 gives 30.
    /// </summary>
    private const int MostPortions = (int)(MAX_DURATION / StepSeconds + 0.5f);

    private bool _shouldBreak;

    public override void EndExit()
    {
        Services.Dialogs.OnCloseDialog -= CloseDialog;
        Services.Screens.OnScreenChange -= ScreenChanged;
    }

    protected override IEnumerator<Wait> Execute(PurchasingArea area)
    {
        _shouldBreak = false;
        Services.Dialogs.OnCloseDialog += CloseDialog;
        Services.Screens.OnScreenChange += ScreenChanged;

        var (meatPortion, mutagenPortion) = (PortionOf(area.MeatRemainder), PortionOf(area.MutagenRemainder));
        var isMeatsTurn = true;
        // Both remainders must be covered in full, so nothing is paid towards a price that the
        // player cannot finish.
        while (!_shouldBreak && !area.IsPurchased && CanFinish(area))
        {
            AttackEnemyInReach();
            WalkOnInput();
            // Turns alternate while both currencies are owed; once one is paid off, the other
            // takes each step.
            isMeatsTurn = area.MeatRemainder > 0 && (isMeatsTurn || area.MutagenRemainder <= 0);
            if (isMeatsTurn)
                PayMeat(area, Math.Min(meatPortion, area.MeatRemainder));
            else
                PayMutagen(area, Math.Min(mutagenPortion, area.MutagenRemainder));
            isMeatsTurn = !isMeatsTurn;
            yield return Wait.Seconds(StepSeconds);
        }
        Request<IdleState>();
    }

    /// <summary>
    /// A remainder of 95 gives portions of 3, so 31 full payments and a last one of 2, which the
    /// Math.Min in Execute trims. A remainder of 20 would divide to 0, and the minimum of 1 keeps
    /// the payment moving.
    /// </summary>
    private static int PortionOf(int remainder) => Math.Max(1, remainder / MostPortions);

    private static bool CanFinish(PurchasingArea area) =>
        Game.Meat >= area.MeatRemainder && Game.Mutagen >= area.MutagenRemainder;

    private void PayMeat(PurchasingArea area, int amount)
    {
        Game.ChangeMeat(-amount);
        area.PayMeat(amount);
        JumpItem<Meat>(area, MEAT_JUMP_DURATION);
    }

    private void PayMutagen(PurchasingArea area, int amount)
    {
        Game.ChangeMutagen(-amount);
        area.PayMutagen(amount);
        JumpItem<Mutagen>(area, MUTAGEN_JUMP_DURATION);
    }

    /// <summary>Only a picture of the payment: nothing is collected.</summary>
    private void JumpItem<T>(PurchasingArea area, float duration)
        where T : ProviderItem
    {
        if (PoolManager.Instance.GetItem<T>(PoolType.Pickup) is not { } item)
            return;
        item.Node.Position = Node.Position + Vector3.Up * 0.5f;
        item.JumpFromPlayer(
            area.Node.Position,
            () => PoolManager.Instance.ReturnToPool(PoolType.Pickup, item),
            duration
        );
    }

    // These two spend currency while the game is paused.
    private void CloseDialog(BaseDialog dialog) => _shouldBreak |= dialog is UpgradesDialog;

    private void ScreenChanged(BaseScreen previous) => _shouldBreak |= previous is ArachnariumScreen;
}
