namespace Broodkeeper.Saves;

/// <summary>A data asset of the save system: made once, shared by reference, outliving every scene.</summary>
public abstract class CustomDataAsset;
