namespace Tarvo.Sdk.MediationMax;

/// <summary>Starts the mediation SDK once, whichever provider asks first.</summary>
internal interface IMaxInitializer
{
    Task Initialize();
}
