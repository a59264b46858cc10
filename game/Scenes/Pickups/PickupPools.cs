/*
 * Makes the pools from which meat, mutagen, heal potions and skulls are drawn. Each pool holds a
 * factory that builds a complete new pickup: Model makes the scaled body, the item is created
 * around it, and Attach wraps both in nodes. Skulls take an extra step through CreateSkull, which
 * adds a trigger.
 */
namespace Broodkeeper.Scenes;

/// <summary>The templates of the four pickups.</summary>
public static class PickupPools
{
    /// <summary>Degrees a second.</summary>
    private const float Spin = 90;

    /// <summary>How near the player's own edge must come to a skull.</summary>
    private const float SkullReach = 1.5f;

    /// <summary>Tips a pickup back, so that the camera above sees its outline rather than its top.</summary>
    private static readonly Quaternion Lean = Quaternion.Euler(90 - CameraBuilder.Pitch, NestLayout.ViewYaw, 0);

    /// <summary>
    /// The factories are lambdas, so each call makes its own nodes and item, while the assets are
    /// shared between them.
    /// </summary>
    public static Pool[] Create(GameAssets assets) =>
        [
            Pool.Of(
                () =>
                    Attach(
                        new Meat
                        {
                            Body = Model(PickupArt.Meat, 0.68f),
                            RotationSpeed = Spin,
                            VibrationController = assets.Vibration,
                        }
                    ),
                60
            ),
            Pool.Of(
                () =>
                    Attach(
                        new Mutagen
                        {
                            Body = Model(PickupArt.Mutagen, 0.85f),
                            RotationSpeed = Spin,
                            VibrationController = assets.Vibration,
                        }
                    ),
                10
            ),
            Pool.Of(
                () =>
                    Attach(
                        new HealPotionItem
                        {
                            Body = Model(PickupArt.Potion, 0.9f),
                            RotationSpeed = Spin,
                            VibrationController = assets.Vibration,
                        }
                    ),
                3
            ),
            Pool.Of(() => CreateSkull(assets), 60),
        ];

    private static Skull CreateSkull(GameAssets assets)
    {
        var skull = Attach(
            new Skull
            {
                Body = Model(PickupArt.Skull, 0.6f),
                RotationSpeed = Spin,
                VibrationController = assets.Vibration,
            }
        );
        // The trigger is on the outer node, where the body's scale of 0.6 and the lean can't
        // change its reach. Against the player's sensor of radius 0.9 it touches when the middles
        // are 1.5 + 0.9 = 2.4 apart.
        skull.Node.Add(new Trigger(Shape.Sphere(SkullReach)));
        return skull;
    }

    /// <summary>
    /// The offset is multiplied by the size as well, so a mesh keeps the same relative place at any
    /// scale: meat at 0.68 sits 0.068 up and 0.272 towards −z.
    /// </summary>
    private static Node Model(Mesh mesh, float size)
    {
        var body = new Node("Body")
        {
            LocalPosition = new Vector3(0, 0.1f, -0.4f) * size,
            LocalScale = new Vector3(size),
        };
        body.Add(new MeshRenderer(mesh) { Shadow = Shadow.Fine, IsInked = true });
        return body;
    }

    /// <summary>
    /// The item's Body must be set and have no other parent yet, because it is hung here below the
    /// lean.
    /// </summary>
    private static T Attach<T>(T item)
        where T : ProviderItem
    {
        var node = new Node(typeof(T).Name);
        // The tilt of 90 − 52 = 38 degrees has its own node between item and body, so turning the
        // body spins it about the tipped axis without undoing the lean.
        node.AddChild(new Node("Lean") { LocalRotation = Lean }).AddChild(item.Body);
        // Reads the scale along x alone, which is enough as Model scales evenly: meat at 0.68 gets
        // a shadow of 0.34.
        node.Add(new BlobShadow(0.5f * item.Body.LocalScale.X));
        return node.Add(item);
    }
}
