namespace Broodkeeper.Desktop;

/// <summary>The game cannot start here. The message is a whole sentence for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
