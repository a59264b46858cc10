/*
 * Builds the cheat panel on a canvas of its own and connects its buttons to a CheatMenuManager.
 * The panel holds three grid pages laid over each other, with the close and paging controls above
 * them. The pages and controls are made first because the manager takes them as properties, and
 * the click handlers come last because they call the manager. Grants and dialogs are filled with
 * buttons, while the statistics page gets labels that are handed to the manager.
 */
using Broodkeeper.CheatMenu;

namespace Broodkeeper.Scenes;

/// <summary>Lays out the cheat panel. Only the team sees it, so its texts are not translated.</summary>
public static class CheatMenuBuilder
{
    /// <summary>Above the game's own canvas, below the loading screen and the ads.</summary>
    public const int Order = 50;

    private static readonly Vector2 Cell = new(620, 150);

    /// <summary>
    /// Labels gets one label per icon in this order, so moving an entry also moves its label's
    /// index.
    /// </summary>
    private static readonly Sprite[] StatisticIcons =
    [
        Icons.Meat,
        Icons.Mutagen,
        Icons.Camp,
        Icons.Experience,
        Icons.Egg,
    ];

    public static void Build(GameAssets assets, Node parent, Action<Node>? cloudSavesTemplate)
    {
        var canvas = new Canvas(parent) { Order = Order }.Named("Cheat Menu");
        var panel = Kit.Panel(canvas, 1400, 1160).At(Anchor.Bottom, 0, 640);
        new Ribbon(panel, 700).At(Anchor.Top, 0, -20).Title.Text = "Cheats";
        // All three pages fill the same area of the panel. The controls are made after them and so
        // are painted on top, whichever page is showing.
        var (grants, dialogs, statistics) = (Page(panel), Page(panel), Page(panel));
        var controls = new Element(panel).Stretch();
        // The manager and its ActivateBtn belong to the canvas, not to the panel, so hiding the
        // panel does not take them with it.
        var menu = canvas.Add(
            new CheatMenuManager
            {
                MainPanel = panel,
                MenuPanels = [grants, dialogs, statistics],
                ControlButtons = controls,
                ActivateBtn = Kit.IconButton(canvas, Skins.RoundGold, Icons.Hammer, 140).At(Anchor.TopLeft, 110, -480),
                Labels = [.. StatisticIcons.Select(icon => Statistic(statistics, icon))],
                Statistics = assets.Statistics,
                Dialogs = assets.Dialogs,
                CloudSavesTemplate = cloudSavesTemplate,
            }
        );

        menu.ActivateBtn.Clicked += () => menu.EnableCheatMenu(true);
        Kit.IconButton(controls, Skins.RoundRed, Icons.Close, 150).At(Anchor.TopRight, -48, -36).Clicked += () =>
            menu.EnableCheatMenu(false);
        Button(controls, Skins.ButtonViolet, "Next page", 620).At(Anchor.Bottom, 0, 140).Clicked += menu.ChangePanel;
        // The spawn cheats are lambdas because BtnSpawnSpider takes a number; it is that number,
        // not the text, that picks the spider.
        Fill(
            grants,
            ("+100 meat", menu.BtnMeat),
            ("+100 mutagen", menu.BtnMutagen),
            ("Experience", menu.BtnAddExp),
            ("Barn cocoon", menu.BtnAddCocoonBarn),
            ("Warrior", () => menu.BtnSpawnSpider(1)),
            ("Worker", () => menu.BtnSpawnSpider(2)),
            ("Knight", () => menu.BtnSpawnSpider(3)),
            ("Shooter", () => menu.BtnSpawnSpider(4))
        );
        Fill(
            dialogs,
            ("Language", menu.BtnChangeLanguage),
            ("Death dialog", menu.ShowDeathDialog),
            ("Show quest", menu.ShowQuestDialog),
            ("Hide quest", menu.HideQuestDialog),
            ("Quest step", menu.NextStepInQuestDialog),
            ("Complete quest", menu.CompleteInQuestDialog),
            ("Cloud saves", menu.ShowCloudSavesDialog)
        );
    }

    /// <summary>A button with an untranslated text, which is also its name.</summary>
    public static Button Button(Node parent, Sprite skin, string text, float width, float height = Kit.ButtonHeight)
    {
        var button = Kit.Button(parent, skin, width, height).Named(text);
        Kit.Caption(button).Text = text;
        return button;
    }

    /// <summary>
    /// Two columns take 2 * 620 + 24 = 1264 of the 1288 left between the side insets. The height
    /// left is 1160 - 150 - 260 = 750: four rows need 672, but a fifth would need 846, so eight
    /// buttons fill a page.
    /// </summary>
    private static Grid Page(Node panel) =>
        new GridLayoutGroupExtended(panel, Cell, 2, spacing: 24).Stretch(56, 150, 56, 260);

    /// <summary>
    /// The icon is 100 wide and centred at 76, so it ends at 126; the label's inset of 144 keeps
    /// the text clear of it.
    /// </summary>
    private static Label Statistic(Grid page, Sprite icon)
    {
        var well = new Image(page, Skins.Well).Sized(Cell.X, Cell.Y);
        Kit.Icon(well, icon, 100).At(Anchor.Left, 76);
        return new Label(well, "", TextSize.Small) { Align = Anchor.Left }.Stretch(144, 0, 24, 0);
    }

    private static void Fill(Grid page, params ReadOnlySpan<(string Text, Action Act)> cheats)
    {
        foreach (var (text, act) in cheats)
            Button(page, Skins.ButtonBlue, text, Cell.X, Cell.Y).Clicked += act;
    }
}
