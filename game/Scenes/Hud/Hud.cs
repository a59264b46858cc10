namespace Broodkeeper.Scenes;

/// <summary>What the rest of the scene needs of the heads-up display. The layers are listed from back to front.</summary>
public sealed record Hud
{
    public required Canvas Canvas { get; init; }

    /// <summary>Over the game screen but under the other screens: for what belongs to play.</summary>
    public required Element Underlay { get; init; }
    public required Element Screens { get; init; }

    /// <summary>For what points at the screens, and so must be dimmed with them by a dialog.</summary>
    public required Element Guidance { get; init; }
    public required Element Dialogs { get; init; }

    /// <summary>Over the counters, which lie over the screens and dialogs.</summary>
    public required Element Overlay { get; init; }

    public required UIManager UIManager { get; init; }
    public required GameScreen GameScreen { get; init; }
    public required Counters Counters { get; init; }
    public required CustomJoystick Joystick { get; init; }
    public required EventPopUpText PopUpText { get; init; }
    public required QuestDialog QuestDialog { get; init; }

    /// <summary>The red rim of the screen, hidden until the player is close to death.</summary>
    public required Image LowHealthGlow { get; init; }
}
