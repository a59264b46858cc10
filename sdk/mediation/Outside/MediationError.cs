namespace Tarvo.Sdk.MediationMax;

/// <summary>Why the mediation SDK could not load or show an ad.</summary>
public sealed record MediationError(int Code, string Message, MediationWaterfall? Waterfall = null)
{
    public override string ToString() => $"{Code}: {Message}";
}
