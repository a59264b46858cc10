namespace Broodkeeper.Nest;

/// <summary>A building of the nest that stands hidden behind a pay-in area until it is bought.</summary>
public abstract class PurchaseableObject : Behaviour, IPurchaseable
{
    protected const float PopSeconds = 0.3f;

    /// <summary>The index in its controller.</summary>
    public int ID { get; set; }

    /// <summary>Not bought yet.</summary>
    public bool IsLocked { get; private set; } = true;

    /// <summary>Working, rather than crashed.</summary>
    public bool IsActive { get; protected set; }

    protected static GameManager Game => GameManager.Instance;

    private ParticleEffect Dust => field ??= Effects.Puff(Node, 1.6f);

    /// <summary>Animated when bought in play; at once when free from the start or restored.</summary>
    public virtual void Purchase(PurchasingArea area, bool withAnimation) => IsLocked = false;

    public abstract void Disable();

    protected void ShowWithAnimation(Node body, bool withSound)
    {
        body.SetActive(true);
        body.ResetScale(Vector3.Zero);
        var growth = body.TweenScale(1, PopSeconds).Ease(Ease.OutBack).Delay(PopSeconds).OnStart(Dust.Play);
        if (withSound)
            growth.OnComplete(() => AudioManager.Instance.PlayFxSound(SoundFxType.BuildingTower, Node.Position));
    }

    /// <summary>
    /// Reports the player's first purchase of a kind of building; a start area and a restore buy without animation,
    /// and are not the player's purchase.
    /// </summary>
    protected static void ReportPurchase(AnalyticsWrapper analytics, string kind, bool withAnimation)
    {
        if (withAnimation)
            analytics.PurchaseArea(kind);
    }

    /// <summary>In play the places fly to the army counter, which adds each as it lands.</summary>
    protected static void GrantArmyPlaces(int count, Vector3 from, bool fromWorld, bool withAnimation)
    {
        if (count <= 0)
            return;
        if (withAnimation)
            Game.ArmyController.ArmySizeIncrease(from, count, fromWorld, increaseAdditionalSize: true);
        else
            Game.ArmyController.IncreaseAdditionalArmySize(count);
    }
}
