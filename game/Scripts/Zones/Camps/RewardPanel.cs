namespace Broodkeeper.Zones;

/// <summary>Floats on the HUD above a camp, listing what its core structures will drop.</summary>
public sealed class RewardPanel(Element panel, Element container, Node followTarget) : Behaviour
{
    private readonly List<CampRewardElement> _elements = [];

    /// <summary>In canvas units.</summary>
    public Vector2 FollowOffset { get; init; } = new(0, 80);

    /// <summary>Fills the panel and shows it.</summary>
    public void SetData(IEnumerable<CampStructure> structures)
    {
        ClearRewardElements();
        foreach (var reward in structures.SelectMany(structure => structure.Providers))
        {
            if (PoolManager.Instance.GetItem<CampRewardElement>(PoolType.Other) is not { } element)
                continue;
            element.SetData(reward.Type, reward.RewardCount);
            container.AddChild(element.Node);
            _elements.Add(element);
        }
        panel.SetActive(true);
    }

    public void DisablePanel()
    {
        ClearRewardElements();
        panel.SetActive(false);
    }

    public void RemovePotionReward()
    {
        if (_elements.Find(element => element.Type == RewardType.HealPotion) is { } potion)
            Remove(potion);
    }

    protected override void OnCreated()
    {
        panel.Name += $" {followTarget.Name}";
        panel.SetActive(false);
        UIManager.Instance.CampsRewardsContainer.AddChild(panel);
    }

    protected override void LateUpdate() =>
        panel.AnchoredPosition = UIManager.Instance.WorldToCanvasPosition(followTarget.Position) + FollowOffset;

    private void ClearRewardElements()
    {
        while (_elements is [.., var last])
            Remove(last);
    }

    private void Remove(CampRewardElement element)
    {
        _elements.Remove(element);
        PoolManager.Instance.ReturnToPool(PoolType.Other, element);
    }
}
