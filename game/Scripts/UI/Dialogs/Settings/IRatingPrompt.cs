namespace Broodkeeper.UI;

/// <summary>The platform's way of letting a player rate the game.</summary>
public interface IRatingPrompt
{
    /// <summary>Shows the prompt at once, whatever conditions the platform would set.</summary>
    void Show();
}
