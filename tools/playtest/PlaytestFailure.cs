namespace Broodkeeper.Playtest;

/// <summary>The game did something that a player must never meet.</summary>
internal sealed class PlaytestFailure(string message) : Exception(message);
