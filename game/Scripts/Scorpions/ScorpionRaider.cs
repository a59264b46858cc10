namespace Broodkeeper.Scorpions;

/// <summary>Steals one cocoon from the barn and carries it home. A marker on the screen follows it while it lives.</summary>
public sealed class ScorpionRaider(ScorpionParts parts) : Scorpion(parts)
{
    private bool _isIconVisible;

    public required Stack Stack { get; init; }
    public required IconNotify Icon { get; init; }

    /// <summary>Canvas units by which the marker floats above a raider that is on the screen.</summary>
    public float IconOffsetWhenVisible { get; init; } = 70;

    public RaiderParams RaiderParams { get; } = new();

    public override void OnSpawn()
    {
        Stack.Clear();
        base.OnSpawn();
    }

    public override void OnDespawn()
    {
        base.OnDespawn();
        HideIcon();
    }

    protected override ScorpionStateMachine InitStateMachine() =>
        new ScorpionRaiderStateMachine(this, GameManager.Instance.NestMediator.Barn);

    protected override void OnCreated()
    {
        base.OnCreated();
        UIManager.Instance.NotifiesContainer.AddChild(Icon.Node);
    }

    protected override void LateUpdate()
    {
        if (IsDead)
            HideIcon();
        else
            UpdateIcon();
    }

    private void UpdateIcon()
    {
        if (!_isIconVisible)
            Icon.ShowIcon();
        _isIconVisible = true;
        var ui = UIManager.Instance;
        var point = ui.WorldToCanvasPosition(Node.Position);
        var lift = ui.IsPointOffScreen(point) ? 0 : IconOffsetWhenVisible;
        Icon.UpdatePosition(ui.NotifiesContainer.Size, point + new Vector2(0, lift));
    }

    private void HideIcon()
    {
        if (_isIconVisible)
            Icon.HideIcon();
        _isIconVisible = false;
    }
}
