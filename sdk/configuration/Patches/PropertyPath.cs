using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Tarvo.Sdk.Configuration;

/// <summary>The place of a value inside a record, written as in <c>Ads[0].Limits["daily"]</c>.</summary>
public sealed partial class PropertyPath(params IReadOnlyList<PathPart> parts)
{
    public IReadOnlyList<PathPart> Parts => parts;

    public static PropertyPath Parse(string? text) =>
        TryParse(text, out var path) ? path : throw new FormatException($"'{text}' is not a property path.");

    public static bool TryParse(string? text, [NotNullWhen(true)] out PropertyPath? path)
    {
        text ??= "";
        var matches = NextPart.Matches(text);
        path = matches.Sum(match => match.Length) == text.Length ? new([.. matches.Select(ToPart)]) : null;
        return path is not null;
    }

    public override string ToString() => string.Concat(parts.Select(Format)).TrimStart('.');

    [GeneratedRegex("""\G(?:(?:^|(?!^)\.)(?<name>[^.\[\]"]+)|\[(?<index>[0-9]{1,9})\]|\["(?<key>[^"]*)"\])""")]
    private static partial Regex NextPart { get; }

    private static PathPart ToPart(Match match) =>
        match.Groups["name"] is { Success: true } name ? new PathPart.Name(name.Value)
        : match.Groups["index"] is { Success: true } index ? new PathPart.Index(int.Parse(index.ValueSpan))
        : new PathPart.Key(match.Groups["key"].Value);

    private static string Format(PathPart part) =>
        part switch
        {
            PathPart.Name name => $".{name.Value}",
            PathPart.Index index => $"[{index.Value}]",
            _ => $"[\"{((PathPart.Key)part).Value}\"]",
        };
}
