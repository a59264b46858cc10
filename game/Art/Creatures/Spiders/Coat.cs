namespace Broodkeeper.Art;

/// <summary>The three colours of a <see cref="Shell"/>; the mark glows.</summary>
public readonly record struct Coat(Color Main, Color Trim, Color Mark);
