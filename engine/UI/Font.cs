/*
 * Reads just enough of a TrueType file to measure text. The constructor finds tables by their
 * tags, walks the character map and stores each mapped character's width divided by the units per
 * em. Load turns the errors that a malformed file raises into a ContentException. Once built, a
 * font answers from the stored widths and no longer reads the file.
 */
using System.Buffers.Binary;
using System.Text;

namespace Broodkeeper.Engine.UI;

/// <summary>The widths of a TrueType font's characters, in ems, so that text is measured without a window.</summary>
public sealed class Font
{
    public const string MainFile = "Fonts/Nunito-ExtraBold.ttf";

    private readonly byte[] _file;
    private readonly Dictionary<char, float> _advances = [];

    private Font(byte[] file)
    {
        _file = file;
        float unitsPerEm = Read(Table("head") + 18);
        CapHeight = Read(Table("OS/2") + 88) / unitsPerEm;
        var (widths, lastWidth) = (Table("hmtx"), Read(Table("hhea") + 34) - 1);
        // The width table may hold fewer entries than there are glyphs, and the glyphs beyond it
        // share the last one: with 3 entries, glyph 7 reads entry 2.
        foreach (var (character, glyph) in Characters())
            _advances[character] = Read(widths + 4 * Math.Min(glyph, lastWidth)) / unitsPerEm;
    }

    public static Font Main => field ??= Load(MainFile);

    public float CapHeight { get; }

    /// <summary>How far a character moves the pen; one that the font lacks leaves a gap.</summary>
    public float Advance(char character) => _advances.GetValueOrDefault(character, 0.5f);

    private static Font Load(string file)
    {
        try
        {
            return new Font(Content.ReadBytes(file));
        }
        catch (Exception exception) when (exception is ArgumentOutOfRangeException or InvalidDataException)
        {
            throw new ContentException(file, "it is not a TrueType font");
        }
    }

    private int Read(int at) => BinaryPrimitives.ReadUInt16BigEndian(_file.AsSpan(at));

    private int ReadOffset(int at) => BinaryPrimitives.ReadInt32BigEndian(_file.AsSpan(at));

    private int Table(string tag)
    {
        // The table directory starts at byte 12 with 16 bytes for each table; the count is at byte
        // 4, and a table's offset lies 8 bytes into its entry.
        for (int i = 0, entry = 12; i < Read(4); i++, entry += 16)
            if (Ascii.Equals(_file.AsSpan(entry, 4), tag))
                return ReadOffset(entry + 8);
        throw new InvalidDataException();
    }

    /// <summary>The character map in format 4, which holds the basic plane as ranges.</summary>
    private int RangeMap()
    {
        var maps = Table("cmap");
        for (var i = 0; i < Read(maps + 2); i++)
            if (maps + ReadOffset(maps + 8 + 8 * i) is var map && Read(map) == 4)
                return map;
        throw new InvalidDataException();
    }

    private IEnumerable<(char Character, int Glyph)> Characters()
    {
        var map = RangeMap();
        var columnBytes = Read(map + 6);
        for (var end = map + 14; end < map + 14 + columnBytes; end += 2)
        {
            var start = end + 2 + columnBytes;
            var (delta, pointer) = (Read(start + columnBytes), start + 2 * columnBytes);
            for (var code = Read(start); code <= Read(end); code++)
            {
                // With a zero pointer the code itself is shifted by delta, wrapping at 65536: code
                // 65 with delta 65507 gives glyph 36. Otherwise the pointer counts bytes from its
                // own position to the range's glyph list. Glyph 0 means a missing character and is
                // skipped.
                var listed = Read(pointer) == 0 ? code : Read(pointer + Read(pointer) + 2 * (code - Read(start)));
                if (listed != 0 && (ushort)(listed + delta) is > 0 and var glyph)
                    yield return ((char)code, glyph);
            }
        }
    }
}
