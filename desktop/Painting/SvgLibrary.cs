using System.Collections.Concurrent;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Broodkeeper.Desktop;

/// <summary>The drawings in the content's Sprites folder, each parsed once.</summary>
internal static class SvgLibrary
{
    private static readonly ConcurrentDictionary<string, Lazy<SKPicture?>> Drawings = new();
    private static readonly Lock Parser = new();

    /// <exception cref="ContentException">The file is missing or broken.</exception>
    public static SKPicture Get(string name) =>
        Drawings.GetOrAdd(name, static name => new Lazy<SKPicture?>(() => Parse(FileOf(name)))).Value
            is { CullRect.IsEmpty: false } picture
            ? picture
            : throw new ContentException(FileOf(name), "it draws nothing");

    /// <summary>Parses every drawing on a worker thread, so that none stalls the frame that first shows it.</summary>
    public static Task Preload() =>
        Task.Run(() =>
        {
            var folder = Content.PathOf("Sprites");
            foreach (var path in Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories))
                Get(Path.ChangeExtension(Path.GetRelativePath(folder, path), null).Replace('\\', '/'));
        });

    private static string FileOf(string name) => $"Sprites/{name}.svg";

    private static SKPicture? Parse(string file)
    {
        try
        {
            lock (Parser)
                return new SKSvg().FromSvg(Content.ReadText(file));
        }
        catch (Exception exception) when (exception is XmlException or FormatException or ArgumentException)
        {
            throw new ContentException(file, exception.Message);
        }
    }
}
