/*
 * Assembles the player: a node at the nest's door, a creature for its looks, and the components
 * that move, feed, heal and dress it. Build makes the creature, body and health first, since
 * several later components share them, and adds the Player last as the hub that refers to the
 * rest. AddBody, AddLegs and AddStack each attach one component to the same node. The cameras and
 * the HUD must exist beforehand.
 */
namespace Broodkeeper.Scenes;

/// <summary>The player spider, waiting on the threshold of the nest's door.</summary>
public static class PlayerBuilder
{
    /// <summary>What scenery blocks and triggers feel: the trunk, not the legs.</summary>
    public const float Radius = 0.9f;

    /// <summary>
    /// Five cocoons fill the upper row and seven the lower, as AddCocoon lays them out. Another
    /// total changes only the lower row, as long as it stays above five.
    /// </summary>
    public const int CocoonPoints = 12;

    /// <summary>From the middle to the feet: the army keeps out from under them.</summary>
    private const float LegSpan = 2.6f;

    /// <summary>
    /// A mask and not a layer number: 1 &lt;&lt; 6 = 64 selects the ground layer alone.
    /// </summary>
    public static readonly GroundCast Ground = new(1 << Layers.Ground);

    public static Player Build(GameAssets assets, Node parent, Cameras cameras, Hud hud)
    {
        var node = parent.AddChild(new Node("Player") { LocalPosition = NestLayout.PlayerStart });
        var creature = Creatures.Player(node);
        // Only the game view is aimed at the player here. The tutorial view keeps whatever target
        // it has.
        cameras.Game.Target = node;
        node.Add(new Berth(LegSpan));
        // The listener's right is the camera's right, not the spider's, so left and right in the
        // sound match the screen whichever way she faces.
        node.Add(new AudioListener { Right = Vector3.FromYaw(NestLayout.ViewYaw + 90) });

        // Body and health are kept in variables because more than one component takes them: the
        // legs need the body, the skin controller and the effects need the health.
        var body = AddBody(node, assets.PlayerModel.Settings);
        var health = PlayerHealthBuilder.Build(assets, node, creature, hud);
        // The initializer runs before this outer Add, so the sensor, stack, experience, skin
        // controller and legs join the node ahead of the Player.
        return node.Add(
            new Player
            {
                DebugLog = Host.Current.Options.IsDeveloper,
                Model = assets.PlayerModel,
                Upgrades = assets.Upgrades,
                Services = new(
                    hud.Joystick,
                    cameras.Game,
                    assets.Dialogs,
                    assets.Screens,
                    assets.Events,
                    assets.Army,
                    assets.Analytics,
                    assets.Statistics,
                    assets.Vibration
                ),
                RigidBody = body,
                Sensor = node.Add(new Sensor(Radius) { Tag = Player.Tag }),
                Body = creature.Body,
                Animator = creature.Animator,
                Stack = AddStack(assets, node, creature.Back),
                CocoonPoint = creature.Hold,
                Effects = new(
                    Effects.Ichor(node, size: 1.15f).Node.Add(new BloodSplash()),
                    health.StreamHealFX,
                    Effects.LevelUp(node).Node,
                    Effects.Death(node).Node,
                    Effects.Resurrect(node).Node,
                    creature.Jaws.Add(new Lash())
                ),
                Experience = node.Add(
                    new PlayerExperience
                    {
                        AnalyticsWrapper = assets.Analytics,
                        PlayerMutations = assets.Mutations,
                        Statistics = assets.Statistics,
                    }
                ),
                SkinController = node.Add(
                    new SkinController
                    {
                        PlayerHealth = health,
                        Mesh = creature.Rig,
                        MeshObjects = creature.Parts,
                        Skins = PlayerSkins.All,
                    }
                ),
                Legs = AddLegs(node, creature, body),
                PlayerHealth = health,
                ActionProgress = RingBuilder.Build(node.AddChild("Ring", Vector3.Up), 480, Color.White),
            }
        );
    }

    private static Body AddBody(Node node, PlayerSettings settings)
    {
        // Far taller than anything it meets, so that an overlap is always resolved sideways.
        var shape = Shape.Cylinder(Radius, 40, Vector3.Zero);
        // The rule holds for the two layers as a whole, not just this body. Without it the tall
        // cylinder would overlap the ground all the time and be pushed by it.
        Physics.Instance.IgnoreCollisions(Layers.Player, Layers.Ground);
        return node.Add(
            new Body(shape)
            {
                IsDriven = true,
                Layer = Layers.Player,
                Mass = settings.Mass,
                Drag = settings.Drag,
            }
        );
    }

    /// <summary>
    /// Feet are grouped by what SpiderLegs.Leads gives for their index, so the order of FootTargets
    /// decides which feet share a group. Reordering the targets changes the gait.
    /// </summary>
    private static IKLegsAnimator AddLegs(Node node, PlayerCreature creature, Body body) =>
        node.Add(
            new IKLegsAnimator(
                creature.FootTargets.Index().GroupBy(foot => SpiderLegs.Leads(foot.Index), foot => foot.Item)
            )
            {
                Ground = Ground,
                RigidBody = body,
                RotationBody = creature.Body,
                Rig = creature.Rig,
                MinStepSize = 0.3f,
                StepMultiplier = 1.4f,
                StepHeight = 0.4f,
                StepDuration = 0.11f,
            }
        );

    /// <summary>
    /// Creates all the cocoons up front, with the list index equal to the slot that fixes each
    /// one's place in the fan.
    /// </summary>
    private static PlayerStack AddStack(GameAssets assets, Node node, Node back) =>
        node.Add(
            new PlayerStack
            {
                Cocoons = [.. Enumerable.Range(0, CocoonPoints).Select(slot => AddCocoon(back, slot))],
                PlayerUpgrades = assets.Upgrades,
                AnalyticsWrapper = assets.Analytics,
            }
        );

    /// <summary>Fanned out behind the abdomen like a peacock's tail, where even a full load hides nothing of the player.</summary>
    private static StackCocoon AddCocoon(Node back, int slot)
    {
        const int UpperRow = 5;
        // Place counts from zero within its row: slot 4 is place 4 of the upper row, slot 5 is
        // place 0 of the lower and slot 11 is place 6.
        var (isUpper, place) = slot < UpperRow ? (true, slot) : (false, slot - UpperRow);
        // Integer division makes the places alternate outwards from the middle: 0, 1, 2, 3, 4 give
        // 0, 1, −1, 2, −2, and the lower row goes on to 3 and −3. A partly filled row thus stays
        // nearly even.
        var side = (place + 1) / 2 * (place % 2 * 2 - 1);
        // A yaw of 180 points straight back, and each side step turns 36 or 25 degrees away from
        // it. The fan spans 108 to 252 degrees above and 105 to 255 below, where the pitch of 84
        // lays it almost flat.
        var tilt = Quaternion.Euler(isUpper ? 54 : 84, 180 + side * (isUpper ? 36 : 25), 0);
        var cocoon = CocoonArt.Create(back);
        // The tilted up vector is the spoke on which the cocoon sits. For slot 0 it gives about
        // (0, 1.03, −1.42), so the cocoon lands near (0, 0.13, −1.72) from the back.
        cocoon.LocalPosition = new Vector3(0, -0.9f, -0.3f) + tilt * Vector3.Up * (isUpper ? 1.75f : 1.85f);
        // The same tilt turns the cocoon itself, so its own up axis runs along the spoke.
        cocoon.LocalRotation = tilt;
        cocoon.LocalScale = new Vector3(0.78f);
        return cocoon.Add(new StackCocoon());
    }
}
