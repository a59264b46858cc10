/*
 * Records only the woven webs and matches them by ID: with web 1 of 0 to 2 torn, Load enables 0
 * and 2, and null records enable none.
 */
namespace Broodkeeper.Nest;

/// <summary>Saves and restores the nest's webs.</summary>
public sealed class WebController(IReadOnlyList<Web> webs) : Behaviour
{
    public IReadOnlyList<Web> Webs => webs;

    public List<NestData.WebData> CastData() =>
        [.. webs.Where(web => web.IsActive).Select(web => new NestData.WebData { id = web.ID, active = true })];

    public void Load(IReadOnlyList<NestData.WebData>? records)
    {
        foreach (var web in webs)
            if (records?.Any(record => record.id == web.ID && record.active) is true)
                web.Enable();
    }
}
