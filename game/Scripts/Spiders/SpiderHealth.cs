/*
 * Adds level markers to the health handler and refreshes them on spawn, on level-up and when
 * health changes. The model is shared by the breed, so its OnLevelUp event reaches every
 * subscribed spider.
 */
namespace Broodkeeper.Spiders;

/// <summary>A spider's health, with the markers that show the level of its kind.</summary>
public sealed class SpiderHealth : HealthHandler
{
    private (SpiderModel Model, SpiderParams Params)? _spider;

    /// <summary>Shown at level 0. Its parent holds all the markers.</summary>
    public Node? GrayIcon { get; init; }
    public IReadOnlyList<Node> Levels { get; init; } = [];

    public void SetParams(SpiderModel model, SpiderParams spiderParams)
    {
        // OnSpawn calls this for each life of a pooled spider; returning here keeps a single
        // subscription.
        if (_spider is not null)
            return;
        _spider = (model, spiderParams);
        model.OnLevelUp += UpdateLevel;
    }

    public void UpdateLevel()
    {
        if (_spider is not var (model, spiderParams))
            return;
        GrayIcon?.SetActive(model.Level == 0);
        // Level 2 lights the markers at 0 and 1; a caged spider shows all.
        for (var i = 0; i < Levels.Count; i++)
            Levels[i].SetActive(spiderParams.IsFromCage || i < model.Level);
        ShowMarkersWhileAlive();
    }

    public override void ChangeHealth(int delta)
    {
        base.ChangeHealth(delta);
        ShowMarkersWhileAlive();
    }

    protected override void OnDestroyed() => _spider?.Model.OnLevelUp -= UpdateLevel;

    private void ShowMarkersWhileAlive() => GrayIcon?.Parent?.SetActive(!IsDead);
}
