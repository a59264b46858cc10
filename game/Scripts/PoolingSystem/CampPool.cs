namespace Broodkeeper.PoolingSystem;

/// <summary>The resting camps of one type and variant.</summary>
public sealed class CampPool(CampType type, CampVariant variant, bool isNotified, Func<Camp> template, int poolSize)
    : Pool(isNotified ? typeof(NotifiedCamp) : typeof(Camp), template, poolSize)
{
    /// <summary>Notified camps can serve a request for a plain one, but not the other way round.</summary>
    public bool CheckCampConfiguration(CampType wantedType, CampVariant wantedVariant, bool mustBeNotified) =>
        type == wantedType && variant == wantedVariant && (isNotified || !mustBeNotified);
}
