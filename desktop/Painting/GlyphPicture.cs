using Broodkeeper.Engine.UI;

namespace Broodkeeper.Desktop;

/// <summary>A drawn character: its box in ems from the pen, and its region of the atlas.</summary>
internal readonly record struct GlyphPicture(Rect Box, Rect Region);
