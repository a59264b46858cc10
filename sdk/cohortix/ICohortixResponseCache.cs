namespace Tarvo.Sdk.Cohortix;

/// <summary>Keeps the last answer between runs. Failures are logged, never thrown.</summary>
internal interface ICohortixResponseCache
{
    Task Save(CohortixResponseData data);

    Task<CohortixResponseData?> Load();
}
