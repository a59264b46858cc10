/*
 * Builds the nest's node tree and wires its parts to each other. Build loads the balance table
 * once, hangs a "Nest" node under the parent and hands both to a builder for each building. The
 * builders place their nodes by the constants in NestLayout and return the component that others
 * need. Those components meet in one NestMediator, while the generator is returned beside it and
 * the heal zone stays reachable only through the tree. The early havens have to be built before
 * the ovipositor, because both it and the mediator hold the same controller.
 */
namespace Broodkeeper.Scenes;

/// <summary>Assembles the nest.</summary>
public static class NestBuilder
{
    public static (NestMediator Mediator, MutagenGenerator Generator) Build(GameAssets assets, Node parent)
    {
        var table = NestTable.Load();
        var nest = parent.AddChild("Nest");
        var earlyHavens = HavenBuilder.BuildEarly(assets, table, nest);
        var holeSite = nest.Site("Hole site", NestLayout.Hole);
        // The omen hangs on the site and not on "Opening", so moving, scaling or hiding
        // HoleTransform leaves it as it is.
        holeSite.Model("Omen", HoleArt.Omen, Shadow.None);
        var holeRoot = holeSite.AddChild("Opening");
        BuildHealZone(table, nest);
        var mediator = new NestMediator
        {
            Toilet = BuildDoor(nest),
            Barn = BarnBuilder.Build(nest),
            Hole = BuildHole(assets, holeRoot),
            HoleTransform = holeRoot,
            HoleParticle = Effects.Dust(holeSite, NestLayout.HoleTriggerRadius),
            EggsController = earlyHavens,
            Ovipositor = OvipositorBuilder.Build(assets, table, nest, earlyHavens),
            TowersController = TowerBuilder.Build(assets, table, nest),
            WebController = WebBuilder.Build(table, nest),
        };
        return (nest.Add(mediator), BuildGenerator(table, nest));
    }

    private static Toilet BuildDoor(Node nest)
    {
        // The yaw of 90 turns local −z to world −x, the way the door faces, instead of towards the
        // camera as Site would.
        var burrow = nest.AddChild(
            new Node("Burrow") { LocalPosition = NestLayout.PlayerStart, LocalRotation = Quaternion.FromYaw(90) }
        );
        // The obstacle has a node of its own, 3 units behind the threshold: with a radius of 2.6
        // its edge ends 0.4 short of the burrow's origin.
        var wall = nest.AddChild("Burrow wall", NestLayout.DoorMound);
        wall.Add(new Obstacle(NestLayout.DoorMoundRadius));
        // The head stands taller than the queen: it fades while she is behind it.
        var seeThrough = wall.Add(new SeeThrough(DoorArt.HeadRadius, DoorArt.HeadHeight)).Material;
        // The mound and the leaf borrow the wall's material, so all that shares it fades as one,
        // measured from the wall's node.
        burrow.Model("Mound", DoorArt.Burrow).Material = seeThrough;
        var door = burrow.AddChild("Door", DoorArt.Hinge);
        var leaf = door.Model("Leaf", DoorArt.Leaf);
        (leaf.Node.LocalRotation, leaf.Material) = (Quaternion.Euler(90, 0, 0), seeThrough);
        // DoorStartPoint is a position in the nest, so its node hangs on the nest: under the
        // turned and shifted burrow it would land elsewhere.
        return burrow.Add(
            new Toilet { Door = door, StartPoint = nest.AddChild("Start point", NestLayout.DoorStartPoint) }
        );
    }

    private static Hole BuildHole(GameAssets assets, Node root)
    {
        root.Model("Mouth", HoleArt.Mouth);
        root.Model("Teeth", HoleArt.Teeth).Node.Add(new Teeth(amplitude: 0.06f, frequency: 4));
        root.Add(new GroundLight(4.5f, NestMotifs.Flesh.WithAlpha(0.4f)));
        // The obstacle, trigger and effects are below the opening and follow HoleTransform. The
        // trigger must reach well past the obstacle: a player of radius 0.9 is stopped with her
        // middle 2.4 from the centre, inside the trigger's 3.6.
        var hole = root.AddChild("Hole");
        hole.Add(new Obstacle(NestLayout.HoleRadius) { IsBuilding = true });
        hole.Area(NestLayout.HoleTriggerRadius, Tags.Hole);
        return hole.Add(
            new Hole
            {
                MeatProvider = hole.Add(new MeatProvider()),
                VibrationController = assets.Vibration,
                BonusEffect = Effects.BonusAura(hole, NestLayout.HoleTriggerRadius).Node,
                BonusBuffEffect = Effects.BonusBurst(hole),
            }
        );
    }

    private static MutagenGenerator BuildGenerator(NestTable table, Node nest)
    {
        var site = nest.Site("Generator", NestLayout.Generator);
        site.Model("Plinth", GeneratorArt.Plinth).Material = site.Add(
            new SeeThrough(radius: 1.8f, height: 3.2f)
        ).Material;
        site.Add(new Obstacle(NestLayout.GeneratorRadius) { IsBuilding = true });
        site.Add(new GroundLight(4, Palette.Mutagen.WithAlpha(0.35f)));
        var drop = site.Model("Drop", GeneratorArt.Drop);
        // The resting height is set before the tween, which then swings the drop between 1.1 and
        // 1.45 for good.
        drop.Node.LocalPosition = Vector3.Up * 1.1f;
        drop.Node.TweenLocalY(1.45f, 1.6f).Ease(Ease.InOutSine).Loops(Tween.Forever, LoopMode.Yoyo);
        var timer = site.Timer(ahead: 2.5f);
        // Starts hidden and with an empty text, so nothing shows above the generator until the
        // node is activated.
        timer.Node.SetActive(false);
        // The provider sits on the bobbing drop's node and Light is that drop's material, so both
        // belong to the drop and not to the plinth.
        return site.Add(
            new MutagenGenerator
            {
                Provider = drop.Node.Add(new MutagenProvider()),
                DropPoint = nest.AddChild("Drop point", NestLayout.GeneratorDropPoint),
                TimerText = timer,
                Cooldown = table.GeneratorCooldown,
                Light = drop.Material,
            }
        );
    }

    private static void BuildHealZone(NestTable table, Node nest)
    {
        var site = nest.Site("Heal zone", NestLayout.HealZone);
        site.Model("Spring", HealZoneArt.Spring);
        site.Decal(Icons.Regeneration, 2.4f);
        site.Add(new GroundLight(4.5f, Color.Hex(0x6ff0c8, 0.4f)));
        site.Add(
            new HealZone
            {
                Trigger = site.Area(NestLayout.HealZoneRadius),
                HealStrength = table.HealStrength,
                HealInterval = table.HealInterval,
            }
        );
    }
}
