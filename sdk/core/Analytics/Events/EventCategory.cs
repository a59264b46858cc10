namespace TarvoGames.Zentile;

/// <summary>The families of analytics events, spelt as they are sent.</summary>
public enum EventCategory
{
    progression_event = 0,
    session_event = 1,
    system_event = 2,
    design_event = 3,
    custom_event = 4,
    ad_event = 5,
    item_event = 7,
    resource_event = 8,
    internal_package = 9,
    remote_configuration_fetch_event = 10,
    config_change_event = 11,
}
