/*
 * Lays out the egg-laying dialog as three wells, with the havens on top, the queue in the middle
 * and the spider kinds below. Havens and queue slots are built at once, while the kinds are left
 * to factory methods that the screen component receives and can call for each group, button or
 * placeholder. Positions are worked out from the panel's top edge, so a change to one section's
 * height means moving those under it.
 */
namespace Broodkeeper.Scenes;

/// <summary>The egg-laying screen. An egg's way runs upwards: from the kinds, through the queue, into a haven.</summary>
public static class EggLayingBuilder
{
    private const float Inset = 60;
    private const float InnerWidth = 1320;
    private const float MedalSide = 286;

    /// <summary>
    /// Two groups fill the inner width exactly, at 660 each.
    /// </summary>
    private static readonly Vector2 GroupSize = new(InnerWidth / 2, 510);

    public static void Build(GameAssets assets, Node parent)
    {
        var frame = new DialogFrame(parent, "OvipositorScreen", "OvipositorTitle", InnerWidth + 2 * Inset, 2300);
        var panel = frame.Panel.At(0, -110);
        (frame.Background.Sprite, frame.Background.Color) = (Skins.Lair, Color.White);
        // Takes the panel, not the frame, since the panel's scale drives the fade.
        frame.Add(new Backdrop(frame.Background, panel));

        var havens = Section(panel, "OvipositorHavens", top: 110, height: 530);
        var queue = LayingQueueBuilder.Build(Section(panel, "OvipositorQueue", top: 735, height: 230));
        // Room for two lines of groups: 2 * 510 = 1020. The well then ends 1090 + 84 + 1020 = 2194
        // below the panel's top, inside its 2300.
        var kinds = Section(panel, "OvipositorChoose", top: 1090, height: 2 * GroupSize.Y);
        var groups = new Grid(kinds, GroupSize, columns: 2).Stretch();
        // Three cards of 416 and two gaps of 12 make 1272, which fits the well's 1320.
        var havenGrid = new Grid(havens, HavenCardBuilder.Size, columns: 3, spacing: 12).Stretch();

        frame.Add(
            new OvipositorScreen
            {
                CanvasGroup = frame,
                ScreenManager = assets.Screens,
                DialogRectTransform = panel,
                BackgroundCloseButton = frame.BackgroundButton,
                CloseButton = frame.AddCloseButton(),
                ArmyController = assets.Army,
                OvipositorModel = assets.OvipositorModel,
                DialogsManager = assets.Dialogs,
                SpidersPrices = assets.SpidersPrices,
                InternalCounter = CountersBuilder.BuildArmyCounter(
                    assets,
                    new CounterPlate(kinds, Icons.House, 370).At(Anchor.TopRight, -200, 60)
                ),
                LockedBackgroundIcon = Hue.Grey.Medal,
                UnlockBackgroundIcon = Hue.Violet.Medal,
                CreateGroup = () => BuildGroup(groups),
                CreateButton = BuildButton,
                CreatePlaceholder = BuildPlaceholder,
                Slots = queue.Slots,
                BuySlotButton = queue.BuyButton,
                SlotPriceText = queue.Price,
                SlotShortfall = queue.Shortfall,
                NestUIs =
                [
                    .. Enumerable.Range(0, NestLayout.Havens.Count).Select(id => HavenCardBuilder.Build(havenGrid, id)),
                ],
                AlertPart = BuildNotice(panel, "ArmyFull"),
                QueueFullPart = BuildNotice(panel, OvipositorScreen.LOCALIZATION_FIELD_QUEUE_FULL_NAME),
            }
        );
    }

    /// <summary>A heading and the well under it.</summary>
    private static Image Section(Node panel, string key, float top, float height)
    {
        // The first 84 units below top are kept for the heading, which is centred 44 above the
        // well. Since a position names the centre, half the height is taken off too: the havens
        // get -110 - 84 - 265 = -459 and reach from 194 to 724.
        var well = new Image(panel, Skins.Well).Across(Anchor.Top, -top - 84 - height / 2, height, Inset);
        new Label(well, "", 60) { Align = Anchor.Left, Color = Ink.Bone }
            .Localized(key)
            .Sized(800, 80)
            .At(Anchor.TopLeft, 424, 44);
        return well;
    }

    /// <summary>
    /// The medals' row ends 272 + 143 = 415 below the block's top, and the names hanging under the
    /// medals reach 85 further, to 500 of the block's 510.
    /// </summary>
    private static GroupContainer BuildGroup(Node groups)
    {
        var block = new Element(groups).Sized(GroupSize.X, GroupSize.Y);
        var tag = new Image(block).Sized(560, 92).At(Anchor.Top, 0, -72);
        return new GroupContainer
        {
            TitleBackground = tag,
            GroupName = Kit.Text(tag, TextSize.Body).Stretch(26, 2, 26, 12),
            Line = new Image(block) { Color = Color.Hex(0x3F2062) }.Across(Anchor.Bottom, -4, 8),
            Container = new Row(block, 26).Across(Anchor.Top, -272, MedalSide),
        };
    }

    /// <summary>
    /// The name belongs to the medal, not to the lock part, so hiding the lock part leaves it
    /// standing. It is 300 wide where neighbouring medals are 286 + 26 = 312 apart, so names don't
    /// touch.
    /// </summary>
    private static SpiderButton BuildButton(Node row)
    {
        var medal = new SpiderMedal(row, MedalSide).Named("Spider");
        var lockPart = new Element(medal).Stretch();
        Kit.Icon(lockPart, Icons.Lock, 124).At(0, 30);
        return new SpiderButton
        {
            Button = medal,
            Background = medal.Background,
            Icon = medal.Icon,
            Houses = medal.Houses,
            UnlockButton = medal.PriceTag,
            UnlockPrice = medal.Price,
            Shortfall = medal.Shortfall,
            Title = Kit.Text(medal, 48).At(Anchor.Bottom, 0, -52).Sized(MedalSide + 14, 66),
            LockPart = lockPart,
            UnlockLevel = Kit.Text(lockPart, TextSize.Body).Across(Anchor.Center, -70, 72),
        };
    }

    /// <summary>
    /// As wide as a real button, so it takes the same place in a row.
    /// </summary>
    private static Group BuildPlaceholder(Node row)
    {
        var medal = new Group(row) { Alpha = 0.35f }.Sized(MedalSide);
        new Image(medal, Hue.Grey.Medal).Stretch(14);
        Kit.Icon(medal, Icons.Question, 130);
        return medal;
    }

    /// <summary>
    /// Both notices use the same spot and start hidden; shown together they would overlap.
    /// </summary>
    private static Notice BuildNotice(Node panel, string key)
    {
        var notice = new Notice(panel).Sized(1100, 170).At(Anchor.Top, 0, -740).Hidden();
        new Image(notice, Hue.Red.Tag).Stretch();
        Kit.Icon(notice, Icons.Warning, 130).At(Anchor.Left, 100, 6);
        Kit.Text(notice, TextSize.Large).Localized(key).Stretch(180, 10, 50, 20);
        return notice;
    }

    /// <summary>Fades the backdrop in step with the panel's pop.</summary>
    private sealed class Backdrop(Image backdrop, Node panel) : Behaviour
    {
        /// <summary>
        /// The clamp matters when the pop overshoots: a scale of 1.1 still gives an alpha of 1, and
        /// 0.5 gives 0.5.
        /// </summary>
        protected override void LateUpdate() => backdrop.Alpha = Maths.Clamp01(panel.LocalScale.X);
    }
}
