namespace Broodkeeper.UI;

/// <summary>The titled block that holds one army group's buttons on the egg-laying screen.</summary>
public sealed class GroupContainer
{
    public required Label GroupName { get; init; }
    public required Image TitleBackground { get; init; }
    public required Element Line { get; init; }
    public required Element Container { get; init; }

    public void Init(GroupData group)
    {
        GroupName.Bound(() => group.LocalizedGroupName);
        TitleBackground.Sprite = group.TitleBackgroundSprite;
    }

    public void DisableLine() => Line.SetActive(false);
}
