/*
 * Keeps one shared sprite for each surface, named by its path, for the builders to pass to images,
 * buttons and sliders. Because the instances are shared, a new border or path here changes every
 * screen that uses the skin. Some borders are tied to insets set elsewhere in the kit, so check
 * those before altering one. Skins that come in a family of colours are made by Hue instead.
 */
namespace Broodkeeper.Scenes;

/// <summary>The surfaces that the interface is cut from. Those with a border stretch to any size.</summary>
public static class Skins
{
    /// <summary>
    /// The reward dialog's band hides this border past the screen's sides with an overhang of 120
    /// units, so a border wider than that would come into view.
    /// </summary>
    public static readonly Sprite Panel = new("Skins/panel") { Border = 104 };
    public static readonly Sprite Plate = new("Skins/plate") { Border = 50 };
    public static readonly Sprite Well = new("Skins/well") { Border = 54 };
    /// <summary>
    /// The title on a ribbon is inset by the same 100 units at each side, which keeps it off the
    /// unstretched ends.
    /// </summary>
    public static readonly Sprite Ribbon = new("Skins/ribbon") { Border = 100 };
    public static readonly Sprite Tail = new("Skins/tail");
    /// <summary>
    /// Kit.Bar insets the fill by 8 units, and 28 - 8 = 20 is the fill's own border, so the two
    /// curves stay in step.
    /// </summary>
    public static readonly Sprite BarTrack = new("Skins/bar-track") { Border = 28 };
    public static readonly Sprite Lair = new("Skins/lair");
    public static readonly Sprite LockedSlot = new("Skins/locked-slot");
    public static readonly Sprite ToggleOn = new("Skins/toggle-on");
    public static readonly Sprite ToggleOff = new("Skins/toggle-off");
    public static readonly Sprite PipFull = new("Skins/pip-full");
    public static readonly Sprite PipEmpty = new("Skins/pip-empty");
    public static readonly Sprite StickBase = new("Skins/stick-base");
    public static readonly Sprite StickKnob = new("Skins/stick-knob");

    // Green buys, gold plays a video, grey is unavailable.
    public static readonly Sprite ButtonGreen = new("Skins/button-green") { Border = 74 };
    public static readonly Sprite ButtonGold = new("Skins/button-gold") { Border = 74 };
    /// <summary>
    /// Stands in for other button skins when Kit.Button is disabled; the equal border of 74 keeps
    /// the corners the same size through the swap.
    /// </summary>
    public static readonly Sprite ButtonGrey = new("Skins/button-grey") { Border = 74 };
    public static readonly Sprite ButtonViolet = new("Skins/button-violet") { Border = 74 };
    public static readonly Sprite ButtonBlue = new("Skins/button-blue") { Border = 74 };
    /// <summary>
    /// Needs no border where Kit.IconButton uses it, since that gives a button equal sides.
    /// </summary>
    public static readonly Sprite RoundGreen = new("Skins/round-green");
    public static readonly Sprite RoundGold = new("Skins/round-gold");
    public static readonly Sprite RoundViolet = new("Skins/round-violet");
    public static readonly Sprite RoundRed = new("Skins/round-red");

    // White, to be tinted.
    public static readonly Sprite Box = new("Skins/box") { Border = 38 };
    public static readonly Sprite Frame = new("Skins/frame") { Border = 52 };
    public static readonly Sprite Foot = new("Skins/foot") { Border = 38 };
    public static readonly Sprite BarFill = new("Skins/bar-fill") { Border = 20 };
    public static readonly Sprite Disc = new("Skins/disc");
    public static readonly Sprite Ring = new("Skins/ring");
    public static readonly Sprite Glow = new("Skins/glow");
    public static readonly Sprite Rays = new("Skins/rays");
    public static readonly Sprite Vignette = new("Skins/vignette");
    public static readonly Sprite Marker = new("Skins/marker");
    /// <summary>
    /// Hangs in a top left corner as drawn; Kit.Cobwebs turns it by -90 for the top right.
    /// </summary>
    public static readonly Sprite Cobweb = new("Skins/cobweb");
}
