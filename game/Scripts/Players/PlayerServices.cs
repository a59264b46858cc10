namespace Broodkeeper.Players;

/// <summary>What the player's states use of the game around them.</summary>
public sealed record PlayerServices(
    CustomJoystick Joystick,
    FollowCamera Camera,
    DialogsManager Dialogs,
    ScreenManager Screens,
    EventsManager Events,
    ArmyController Army,
    AnalyticsWrapper Analytics,
    StatisticsDataObject Statistics,
    VibrationController Vibration
);
