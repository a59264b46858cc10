/*
 * Fills a HUD row with pooled elements, one for each provider of the given structures, and moves
 * the row every LateUpdate to the node's canvas position plus an offset. The list of elements
 * records what is on loan from the pool, so each removal goes through Remove, which takes the
 * element off the list and hands it back.
 */
namespace Broodkeeper.Zones;

/// <summary>Keeps a row on the HUD above its node, listing what a camp's core structures will drop.</summary>
public sealed class RewardPanel(Row panel) : Behaviour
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
            // When the pool yields no element, this reward is left out of the row and the rest
            // still follow.
            if (PoolManager.Instance.GetItem<CampRewardElement>(PoolType.Other) is not { } element)
                continue;
            element.SetData(reward.Type, reward.RewardCount);
            panel.AddChild(element.Node);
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
        // Only the first heal potion goes, so a panel that lists two still lists one. With none,
        // nothing happens.
        if (_elements.Find(element => element.Type == RewardType.HealPotion) is { } potion)
            Remove(potion);
    }

    protected override void OnCreated()
    {
        panel.Name += $" {Node.Parent?.Name}";
        panel.SetActive(false);
        UIManager.Instance.CampsRewardsContainer.AddChild(panel);
    }

    protected override void LateUpdate() =>
        panel.AnchoredPosition = UIManager.Instance.WorldToCanvasPosition(Node.Position) + FollowOffset;

    private void ClearRewardElements()
    {
        // Remove shortens the list, so this takes from the end until it is empty instead of
        // enumerating it.
        while (_elements is [.., var last])
            Remove(last);
    }

    private void Remove(CampRewardElement element)
    {
        _elements.Remove(element);
        PoolManager.Instance.ReturnToPool(PoolType.Other, element);
    }
}
