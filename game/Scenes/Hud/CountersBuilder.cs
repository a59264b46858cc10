/*
 * Builds the row of counter plates and the component behind each one, and gathers them in a
 * Counters component on a root that fills its parent. Each plate supplies the text, icon and plus
 * button that its counter drives, so plates are made before counters. Every plate starts hidden,
 * and this code never shows one.
 */
namespace Broodkeeper.Scenes;

/// <summary>The counters along the top, from left to right in the order in which the quests bring them.</summary>
public static class CountersBuilder
{
    public static Counters Build(GameAssets assets, Node parent, GameScreen gameScreen)
    {
        var root = new Element(parent).Stretch().Named("Counters");
        var content = new Group(root).At(Anchor.TopLeft, 0, -HudLayout.CountersLine);
        var army = Plate(Icons.House, left: 26, width: 372);
        var meat = Plate(Icons.Meat, left: 424, width: 292);
        var tickets = Plate(Icons.Ticket, left: 742, width: 250);
        var mutagen = Plate(Icons.Mutagen, left: 1014, width: 336);
        // The order of All is not the order on screen: tickets stand third from the left but come
        // last in the list. Only army and mutagen call AddPlusButton, which adds a new plus each
        // time and so is called once per plate.
        return root.Add(
            new Counters
            {
                Content = content,
                DialogsManager = assets.Dialogs,
                All =
                [
                    army.Add(
                        new TopArmySizeCounter
                        {
                            Text = army.Text,
                            Button = army.AddPlusButton(),
                            HouseIcon = army.Icon,
                            ArmyController = assets.Army,
                            DialogsManager = assets.Dialogs,
                            PlayerUpgrades = assets.Upgrades,
                        }
                    ),
                    meat.Add(new MeatCounter(gameScreen) { Text = meat.Text }),
                    mutagen.Add(
                        new MutagenCounter(gameScreen)
                        {
                            Text = mutagen.Text,
                            BuyButton = mutagen.AddPlusButton(),
                            DialogsManager = assets.Dialogs,
                        }
                    ),
                    tickets.Add(new DidudazRVTicketsCounter { Text = tickets.Text }),
                ],
            }
        );

        // Callers give the left edge, and half the width is added to reach the middle. Army spans
        // 26 to 398 with its middle at 212, and meat starts at 424, so a wider plate means moving
        // those to its right.
        CounterPlate Plate(Sprite icon, float left, float width) =>
            new CounterPlate(content, icon, width).At(left + width / 2, 0).Hidden();
    }

    /// <summary>A second army counter, for a screen that has one of its own.</summary>
    public static ArmySizeCounter BuildArmyCounter(GameAssets assets, CounterPlate plate) =>
        plate.Add(
            new ArmySizeCounter
            {
                Text = plate.Text,
                Button = plate.AddPlusButton(),
                ArmyController = assets.Army,
                DialogsManager = assets.Dialogs,
                PlayerUpgrades = assets.Upgrades,
            }
        );
}
