namespace Broodkeeper.Utils;

/// <summary>Marks an authored map, whatever its key and value types.</summary>
public abstract class DrawableDictionary;
