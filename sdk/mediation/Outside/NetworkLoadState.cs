namespace Tarvo.Sdk.MediationMax;

/// <summary>How far a network got with a load.</summary>
public enum NetworkLoadState
{
    NotAsked,
    Loaded,
    Failed,
}
