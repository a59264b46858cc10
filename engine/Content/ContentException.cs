namespace Broodkeeper.Engine;

/// <summary>A shipped file is missing or wrong. The message names the file and, where it can, the field.</summary>
public sealed class ContentException(string file, string problem) : Exception($"Content/{file}: {problem}");
