namespace Broodkeeper.Scenes;

/// <summary>The eye, and the two points of view that it chooses between.</summary>
public sealed record Cameras(Camera Main, FollowCamera Game, FollowCamera Tutorial);
