namespace Broodkeeper.Engine.UI;

/// <summary>An element that can fade: a graphic by its own colour, a group with all that it holds.</summary>
public interface IFading
{
    float Alpha { get; set; }
}
