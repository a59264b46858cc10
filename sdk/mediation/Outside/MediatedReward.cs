namespace Tarvo.Sdk.MediationMax;

/// <summary>What a network says its video granted.</summary>
public sealed record MediatedReward(string Label, int Amount);
