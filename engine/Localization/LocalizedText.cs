namespace Broodkeeper.Engine;

/// <summary>A reference to a text in the string table, read in whichever language is selected at the time.</summary>
public readonly record struct LocalizedText(string Key)
{
    public string Text => Localization.Current[Key];

    public override string ToString() => Text;
}
