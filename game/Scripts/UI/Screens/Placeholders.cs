namespace Broodkeeper.UI;

/// <summary>A screen's placeholders. Each keeps its group's kind of that level a secret until the player gets there.</summary>
public sealed class Placeholders
{
    private readonly List<(Node Placeholder, SpiderModel Kind, Node View)> _secrets = [];

    /// <param name="viewOf">What shows a kind once it is known.</param>
    public void Add(Node placeholder, GroupData group, int level, Func<SpiderModel, Node> viewOf)
    {
        if (group.SpiderModels.FirstOrDefault(kind => kind.UnlockLevel == level) is { } secret)
            _secrets.Add((placeholder, secret, viewOf(secret)));
    }

    public void Refresh(int playerLevel)
    {
        foreach (var (placeholder, kind, view) in _secrets)
        {
            // A switch of branch can take the player back below the level of a kind already won.
            var isKnown = playerLevel >= kind.UnlockLevel || kind.Level >= 0;
            view.SetActive(isKnown);
            placeholder.SetActive(!isKnown);
        }
    }
}
