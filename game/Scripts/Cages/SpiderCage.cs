namespace Broodkeeper.Cages;

/// <summary>A cage with a spider in it, by preference of a kind that the player has not unlocked.</summary>
/// <param name="models">In the order of preference.</param>
public sealed class SpiderCage(IReadOnlyList<SpiderModel> models, IReadOnlyList<CagedSpider> spiders) : Cage
{
    private SpiderModel _currentModel = models[^1];

    public required ParticleEffect RewardFX { private get; init; }
    public required Node Top { private get; init; }

    /// <summary>Each hinged at its foot, facing out.</summary>
    public required IReadOnlyList<Node> Walls { private get; init; }

    public Sprite SpiderIcon => _currentModel.Icon;

    public override void OnSpawn()
    {
        _currentModel = models.FirstOrDefault(model => model.Level < 0) ?? models[^1];
        foreach (var spider in spiders)
            spider.Node.SetActive(spider.Type == _currentModel.Type);
        base.OnSpawn();
    }

    public override void OnDespawn()
    {
        base.OnDespawn();
        RewardFX.Node.SetActive(false);
        Top.SetActive(true);
        foreach (var wall in Walls)
        {
            wall.KillTweens();
            wall.LocalPosition = wall.LocalPosition.Flat;
            wall.LocalRotation = Quaternion.FromYaw(wall.LocalPosition.Yaw);
        }
    }

    /// <summary>The walls fall open, and a second later the spider joins the army.</summary>
    public override void GetReward()
    {
        Top.SetActive(false);
        foreach (var wall in Walls)
        {
            wall.TweenLocalRotation(new Vector3(90, wall.LocalPosition.Yaw, 0), 0.5f).Ease(Ease.InSine);
            wall.TweenY(-0.5f, 0.3f).Delay(0.7f).Ease(Ease.InSine);
        }
        var captive = spiders.Last(spider => spider.Type == _currentModel.Type).Node;
        RewardFX.Node.Position = captive.Position;
        RewardFX.Play();
        After(Wait.Seconds(1), () => Release(captive));
    }

    private void Release(Node captive)
    {
        if (GameManager.Instance.UnitsManager.GetSpider(_currentModel.Type) is { } spider)
        {
            (spider.Node.Position, spider.Node.Rotation) = (captive.Position, captive.Rotation);
            spider.SetCageSpider();
        }
        base.GetReward();
    }
}
