namespace Broodkeeper.Scenes;

/// <summary>What stands on a landmark's ground.</summary>
public enum LandmarkKind
{
    Cottage,
    Pond,
    Windmill,
    GreatPine,
    Crag,
    Headframe,
    Skeleton,
}
