namespace Broodkeeper.Scenes;

/// <summary>The counters along the top, from left to right in the order in which the quests bring them.</summary>
public static class CountersBuilder
{
    /// <summary>From the top of the screen down to the middle of the counters.</summary>
    public const float Line = 96;

    public static Counters Build(GameAssets assets, Node parent, GameScreen gameScreen)
    {
        var root = new Element(parent).Stretch().Named("Counters");
        var content = new Group(root).At(Anchor.TopLeft, 0, -Line);
        var army = Plate(Icons.House, left: 20, width: 364);
        var meat = Plate(Icons.Meat, left: 412, width: 296);
        var mutagen = Plate(Icons.Mutagen, left: 722, width: 336);
        var tickets = Plate(Icons.Ticket, left: 1088, width: 262);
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
