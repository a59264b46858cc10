/*
 * Builds the pad on which a building is paid for, in two looks under one body: open, with prices,
 * and locked, with a padlock and a line of text. Build makes both looks through BuildLook, which
 * returns the tag node, and then Entry or Locked fills that tag. The text renderers start empty
 * and go to the PurchasingArea together with both looks, so it can fill and switch them. The
 * area's trigger sits on the pad node itself, outside the body.
 */
namespace Broodkeeper.Scenes;

/// <summary>Assembles a pay-in pad with its price tag and its locked look.</summary>
internal static class PadBuilder
{
    private const float TextSize = 1;
    private const float IconSize = 1.15f;

    /// <summary>Above the back of a player who stands on the pad.</summary>
    private static readonly Vector3 TagPlace = new(0, 4, 0.1f);
    /// <summary>
    /// The tag meshes are built once and shared by the pads, so altering one at run time would show
    /// on each pad that uses it.
    /// </summary>
    private static readonly Mesh OnePriceTag = PadArt.Tag(3.5f);
    private static readonly Mesh TwoPriceTag = PadArt.Tag(5.4f);

    /// <summary>Narrow enough to pass between the two early havens beside the ovipositor's pad.</summary>
    private const float LockedTagWidth = 3.9f;

    private const float LockedTextSize = TextSize * 0.64f;

    private static readonly Mesh LockedTag = PadArt.Tag(LockedTagWidth);

    public static PurchasingArea Build(
        GameAssets assets,
        Node pad,
        AreaTerms terms,
        Sprite icon,
        PurchaseableObject building
    )
    {
        var body = pad.AddChild("Body");
        // Both looks are left active here: choosing between them is up to whoever holds MainState
        // and LockedState.
        var (open, locked) = (body.AddChild("Open"), body.AddChild("Locked"));
        // Decides plate and layout together. With a mutagen price, two icon and text pairs run
        // from −1.9 to 1.9 on the 5.4 plate. Without one, a single pair sits at −0.95 and 0.5 on
        // the 3.5 plate and MutagenText is null.
        var withMutagen = terms.MutagenPrice > 0;
        var priceTag = BuildLook(open, PadArt.Open, icon, Color.White, withMutagen ? TwoPriceTag : OnePriceTag);
        var lockedTag = BuildLook(locked, PadArt.Locked, icon, Color.White.WithAlpha(0.45f), LockedTag);
        return pad.Add(
            new PurchasingArea
            {
                Terms = terms,
                PurchaseableObject = building,
                PlayerModel = assets.PlayerModel,
                Trigger = pad.Area(NestLayout.PadRadius),
                Body = body,
                MainState = open,
                LockedState = locked,
                MeatText = withMutagen
                    ? Entry(priceTag, Icons.Meat, -1.9f, -0.45f)
                    : Entry(priceTag, Icons.Meat, -0.95f, 0.5f),
                MutagenText = withMutagen ? Entry(priceTag, Icons.Mutagen, 1.05f, 1.9f) : null,
                LockedText = Locked(lockedTag),
            }
        );
    }

    /// <returns>The tag.</returns>
    private static Node BuildLook(Node look, Mesh pad, Sprite icon, Color tint, Mesh plate)
    {
        look.Model("Pad", pad, Shadow.None);
        look.Decal(icon, 2.2f).Color = tint;
        var tag = look.Sign("Tag", TagPlace);
        tag.Model("Plate", plate, Shadow.None);
        return tag;
    }

    /// <summary>The padlock hangs on the plate's upper rim, so that the level alone takes the plate's width.</summary>
    private static TextRenderer Locked(Node tag)
    {
        // Half the plate's height puts the icon's middle on the rim, and 0.2 more lifts it
        // slightly above.
        tag.AddChild("Icon", new Vector3(0, PadArt.TagHeight / 2 + 0.2f, 0))
            .Add(new WorldTag(Icons.Lock, new Vector2(IconSize * 0.85f)) { Facing = Facing.Back, Whole = tag });
        return tag.AddChild("Text").Add(new TextRenderer("", LockedTextSize) { Facing = Facing.Back });
    }

    /// <summary>
    /// Both x positions are measured from the tag's middle. Only the text is returned, since the
    /// icon doesn't change with the price.
    /// </summary>
    private static TextRenderer Entry(Node tag, Sprite icon, float iconX, float textX, float size = TextSize)
    {
        tag.AddChild("Icon", Vector3.Right * iconX)
            .Add(new WorldTag(icon, new Vector2(IconSize)) { Facing = Facing.Back, Whole = tag });
        return tag.AddChild("Text", Vector3.Right * textX).Add(new TextRenderer("", size) { Facing = Facing.Back });
    }
}
