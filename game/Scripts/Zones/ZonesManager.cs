/*
 * Enables zones and sinks their fences once the player's level is high enough, and lists the
 * living small camps and labs for random picks. A level-up goes through Unlock, which enables the
 * due zones at once and leaves the camera flight, the fences and the popup to a routine, while
 * Load opens zones without that show. Zones add their camps through AddCampInList, and
 * Camp.OnDeath takes them out again.
 */
namespace Broodkeeper.Zones;

/// <summary>Opens the zones as the player levels up, saves them, and knows the camps that the tutorial can show.</summary>
public sealed class ZonesManager : Behaviour
{
    private const float UnlockDelay = 5;
    private const float FlightSeconds = 7;
    private const float FlightFieldOfView = 85;
    private const float FenceDelay = 2;

    private readonly List<Camp> _camps = [];
    private readonly List<Camp> _labs = [];

    /// <summary>The start zone first. A zone's index is its saved id.</summary>
    public List<Zone> Zones { get; } = [];
    public required PlayerModel PlayerModel { get; init; }
    public required AnalyticsWrapper AnalyticsWrapper { get; init; }
    public required EventPopUpText PopupText { get; init; }

    /// <summary>Seconds.</summary>
    public required float PopupTextVisibleTime { get; init; }

    /// <summary>Small camps and labs.</summary>
    public int CampsCount => _camps.Count + _labs.Count;

    /// <summary>Places a camp in the start zone; with a slot free, before this returns.</summary>
    public void TutorialSpawn(CampVariant variant) => Zones[0][variant]?.SpawnCamp();

    public Camp? GetRandomCamp(CampVariant variant) => PickFrom(ListOf(variant));

    /// <summary>
    /// Searches the small camps only, so a type that currently lives just in labs gives null.
    /// </summary>
    public Camp? GetRandomCampByType(CampType type) => PickFrom(_camps.FindAll(camp => camp.Type == type));

    public void AddCampInList(Camp camp) => ListOf(camp.Variant)?.SafeAdd(camp);

    /// <summary>
    /// Locked zones are left out. Load treats a missing entry like a locked one and decides by
    /// level.
    /// </summary>
    public List<ZoneData> CastData() => [.. Zones.Where(zone => zone.IsEnabled).Select(zone => zone.CastData())];

    public void Load(SaveData save)
    {
        if (save.zones is null)
            return;
        foreach (var zone in Zones)
        {
            if (save.zones.Find(entry => entry.id == zone.ID && !entry.locked) is { } saved)
            {
                // With isLoad true the sunken fence does not fill the zone, because zone.Load
                // spawns the saved number of camps itself.
                zone.HideFence(isLoad: true);
                zone.Load(saved, save.time);
            }
            else if (IsDue(zone))
            {
                // The level suffices but the save has no open entry for this zone, so it opens as
                // new, and its fence fills it with camps after sinking.
                zone.IsEnabled = true;
                zone.HideFence(isLoad: false);
            }
        }
    }

    protected override void OnStarted()
    {
        PlayerModel.OnLevelUp += Unlock;
        Camp.OnDeath += RemoveCampFromList;
    }

    protected override void OnDestroyed()
    {
        PlayerModel.OnLevelUp -= Unlock;
        Camp.OnDeath -= RemoveCampFromList;
    }

    /// <summary>
    /// Gives null for a variant that is not listed as well as for an empty list.
    /// </summary>
    private static Camp? PickFrom(List<Camp>? camps) => camps is [_, ..] ? Rng.Game.Pick(camps) : null;

    /// <summary>
    /// Bonus camps have no list, so they are not counted, adding or removing one does nothing, and
    /// asking for a random one gives null.
    /// </summary>
    private List<Camp>? ListOf(CampVariant variant) =>
        variant switch
        {
            CampVariant.Small => _camps,
            CampVariant.Lab => _labs,
            _ => null,
        };

    private void RemoveCampFromList(Camp camp) => ListOf(camp.Variant)?.Remove(camp);

    /// <summary>
    /// ID 0 is the start zone, which enables itself. At level 4, zones with unlock levels 3 and 4
    /// are both due if neither is enabled yet.
    /// </summary>
    private bool IsDue(Zone zone) => zone.ID > 0 && !zone.IsEnabled && zone.UnlockLevel <= PlayerModel.Level;

    private void Unlock()
    {
        var opened = Zones.FindAll(IsDue);
        if (opened.Count == 0)
            return;
        // Done before the routine starts waiting, so that another level-up in the meantime does
        // not open the same zones again, and a save made then already includes them.
        opened.ForEach(zone => zone.IsEnabled = true);
        AnalyticsWrapper.UnlockZone();
        StartRoutine(UnlockRoutine(opened));
    }

    /// <summary>
    /// With two zones opened together, the fences are told to sink 7 and 9 seconds after the
    /// level-up (5 + 2, then 2 more), and the single popup follows the second.
    /// </summary>
    private IEnumerator<Wait> UnlockRoutine(List<Zone> opened)
    {
        yield return Wait.Seconds(UnlockDelay);
        foreach (var zone in opened)
        {
            if (zone.CameraPoint is { } point)
                GameManager.Instance.QuestManager.Tutorial?.EnableTutorialCamera(
                    point,
                    FlightSeconds,
                    FlightFieldOfView
                );
            yield return Wait.Seconds(FenceDelay);
            zone.HideFence(isLoad: false);
            AudioManager.Instance.PlayFxSound(SoundFxType.DestroyWall, zone.Node.Position);
        }
        PopupText.ShowText(Localization.Current["NewZoneUnlocked"], PopupTextVisibleTime);
    }
}
