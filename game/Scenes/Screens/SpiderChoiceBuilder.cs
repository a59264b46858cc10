/*
 * Builds a bubble that grows upwards from a point, with a tail at its foot, two medals in a row
 * and a warning above. Both medals are alike; the difference lies in what ChooseSpiderDialog
 * receives, as only the knight's selection includes the price tag, price and shortfall. The
 * warrior's tag therefore stays hidden, as SpiderMedal made it.
 */
namespace Broodkeeper.Scenes;

/// <summary>The bubble over a haven that offers the warrior and the knight.</summary>
public static class SpiderChoiceBuilder
{
    private const float MedalSide = 310;
    private const float Padding = 56;

    public static void Build(GameAssets assets, Node parent)
    {
        var root = new Element(parent).Stretch().Named("ChooseSpiderDialog");
        var bubble = Kit.Panel(root, 0, 0);
        // With the pivot at the bottom, a change of size moves the top and the sides but leaves
        // the tail's end in place. The panel starts with no size of its own.
        bubble.Pivot = Anchor.Bottom;
        bubble.At(0, 210);
        new Image(bubble, Skins.Tail).Sized(96, 72).At(Anchor.Bottom, 0, -8);
        // The height is 310 + 2 * 56 + 16 = 438. The width follows the content: two medals, one
        // gap and the padding make 620 + 36 + 112 = 768.
        var row = new Row(bubble, 36) { FitContent = true, Padding = Padding }
            .Sized(MedalSide + 2 * Padding + 16)
            .At(0, 8);
        var warrior = new SpiderMedal(row, MedalSide).Named("Warrior");
        var knight = new SpiderMedal(row, MedalSide).Named("Knight");

        // Its centre is 66 above the bubble's top edge and half its height is 60, so it floats 6
        // clear of the bubble.
        var warning = new Image(bubble, Hue.Red.Tag).Sized(720, 120).At(Anchor.Top, 0, 66);
        Kit.Icon(warning, Icons.Warning, 110).At(Anchor.Left, 66, 6);
        Kit.Text(warning, TextSize.Body).Localized("ArmyFull").Stretch(130, 8, 30, 16);

        // Single throws unless exactly one model has the type, so a missing or doubled warrior or
        // knight stops the build here.
        root.Add(
            new ChooseSpiderDialog
            {
                DialogsManager = assets.Dialogs,
                Stackable = false,
                DialogRectTransform = bubble,
                AnalyticsWrapper = assets.Analytics,
                ArmyController = assets.Army,
                ScreenManager = assets.Screens,
                SpidersPrices = assets.SpidersPrices,
                Layout = row,
                LivingCellsWarning = warning,
                LockedIcon = Hue.Grey.Medal,
                WarriorModel = assets.SpiderModels.Single(model => model.Type == SpiderType.Warrior),
                WarriorSelection = new SpiderSelection
                {
                    Button = warrior,
                    Background = warrior.Background,
                    Icon = warrior.Icon,
                    Houses = warrior.Houses,
                },
                KnightModel = assets.SpiderModels.Single(model => model.Type == SpiderType.Knight),
                KnightSelection = new SpiderUnlockSelection
                {
                    Button = knight,
                    Background = knight.Background,
                    Icon = knight.Icon,
                    Houses = knight.Houses,
                    UnlockButton = knight.PriceTag,
                    UnlockPrice = knight.Price,
                    Shortfall = knight.Shortfall,
                },
            }
        );
    }
}
