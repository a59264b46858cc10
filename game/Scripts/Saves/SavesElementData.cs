namespace Broodkeeper.Saves;

/// <summary>One save as the developers' cloud tool carries it. <c>SavedData</c> is the record's JSON text.</summary>
public sealed record SavesElementData(
    string ObjectId,
    string Name,
    string Version,
    int Level,
    DateTime Date,
    string SavedData
);
