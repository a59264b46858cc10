/*
 * Builds the node tree of the panel and wires it to a CloudSaveManager, which then runs it. Build
 * creates the frame, the controls and the scrolling list, and passes them to the manager together
 * with the running game's save data and mutations. It also passes BuildRow as the row template,
 * which the manager calls once for each save it lists. No request is made here, so the panel opens
 * with only a hint to press Refresh.
 */
namespace Vexaro.Cloud.UI;

/// <summary>Lays out the cloud-saves panel. Only the team sees it, so its texts are not translated.</summary>
public static class CloudPanelBuilder
{
    private const float Width = 1400;
    /// <summary>
    /// This comes to 1240, narrower than the panel because the rows lie inside the inset well and
    /// its scroll view.
    /// </summary>
    private const float RowWidth = Width - 160;

    public static void Build(Node scene)
    {
        // One above the cheat menu's order, so that the panel is drawn over it.
        var canvas = new Canvas(null) { Order = CheatMenuBuilder.Order + 1 }.Named("Cloud Saves");
        var root = new Element(canvas).Stretch();
        var container = new Image(root) { Color = Ink.Dim, CatchesPointer = true }.Stretch();
        var panel = Kit.Panel(container, Width, 2000);
        new Ribbon(panel, 900).At(Anchor.Top, 0, -20).Title.Text = "Cloud saves";
        var well = new Image(panel, Skins.Well).Stretch(56, 380, 56, 270);
        var notice = Kit.Paragraph(well).Across(Anchor.Center, 0, 400, inset: 120);
        notice.Text = "Refresh to fetch the team and its saves.";
        // Both game managers are read while the panel is built, so they must exist before Build is
        // called.
        root.Add(
            new CloudSaveManager
            {
                MainContainer = container,
                SavesElementsContainer = new ScrollView(well).Stretch(20).List(spacing: 12),
                StatusIndicator = Kit.Icon(well, Icons.Timer, 220),
                Notice = notice,
                ButtonClose = Kit.IconButton(panel, Skins.RoundRed, Icons.Close, 150).At(Anchor.TopRight, -48, -36),
                ButtonRefreshNames = CheatMenuBuilder
                    .Button(panel, Skins.ButtonBlue, "Refresh", 440)
                    .At(Anchor.Top, 420, -260),
                ButtonSave = CheatMenuBuilder
                    .Button(panel, Skins.ButtonGreen, "Upload this game", 860)
                    .At(Anchor.Bottom, 0, 150),
                DevNamesDropdown = new Dropdown(panel, 820, "Developer").At(Anchor.Top, -230, -260),
                RowTemplate = BuildRow,
                SavesDataObject = GlobalManager.Instance.SavedData,
                PlayerMutations = GameManager.Instance.Mutations,
            }
        );
        // The canvas is built without a parent and joins the scene last, when the manager already
        // holds all its controls.
        scene.AddChild(canvas);
    }

    /// <summary>
    /// The row has no parent and no data yet. The caller fills it through Init and attaches its
    /// Node to the list.
    /// </summary>
    private static SavesListElement BuildRow()
    {
        var row = new Image(null, Skins.Plate).Sized(RowWidth, 190);
        return row.Add(
            new SavesListElement
            {
                LevelText = Kit.Text(Kit.Icon(row, Skins.RoundViolet, 130).At(Anchor.Left, 100, 0), TextSize.Large)
                    .Stretch(20),
                VersionText = Kit.Text(row, TextSize.Body).At(Anchor.Left, 460, 38).Sized(540, 70),
                DateText = Kit.Text(row, TextSize.Small).At(Anchor.Left, 460, -36).Sized(540, 60),
                ButtonLoad = CheatMenuBuilder
                    .Button(row, Skins.ButtonGreen, "Load", 290, 140)
                    .At(Anchor.Right, -330, 0),
                ButtonDelete = Kit.IconButton(row, Skins.RoundRed, Icons.Close, 130).At(Anchor.Right, -100, 0),
            }
        );
    }
}
