/*
 * Numbers the answers explicitly, so that an unset value reads as NotDetermined.
 */
namespace TarvoGames.Zentile;

/// <summary>A player's answer.</summary>
public enum ConsentStatus
{
    NotDetermined = 0,
    Denied = 1,
    Restricted = 2,
    Granted = 3,
}
