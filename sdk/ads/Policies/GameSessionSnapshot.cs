namespace Tarvo.Sdk.Ads;

/// <summary>How far the run had come at an impression.</summary>
public readonly record struct GameSessionSnapshot(int LevelsCompleted, TimeSpan TimeSinceGameLaunch);
