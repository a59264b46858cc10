namespace Tarvo.Sdk.Values;

/// <summary>The id of an asset that is loaded on demand.</summary>
public sealed record AssetReference(string AssetId);
