/*
 * Turns each zone layout and its settings into a node under one ZonesManager, with all zones
 * sharing a single CampSpawner. BuildZone places the node at the gateway, adds the fence if there
 * is one, and makes a slot node with ruins for each index that a block lists. Positions below a
 * zone node are therefore offsets from its gateway, not from the world's origin.
 */
namespace Broodkeeper.Scenes;

/// <summary>The zones of the world's layout, with their fences and camp slots.</summary>
public static class ZonesBuilder
{
    private const float PopupSeconds = 3;
    private const int DustClouds = 5;

    // A fence runs on into the scenery at both ends, so that no gap shows.
    private const float FenceOverlap = 5;

    /// <summary>Camps show the camera their fronts.</summary>
    private static readonly Quaternion TowardsCamera = Quaternion.FromYaw(NestLayout.ViewYaw + 180);

    public static ZonesManager Build(GameAssets assets, Node parent, EventPopUpText popupText)
    {
        var node = parent.AddChild("Zones");
        var spawner = node.Add(new CampSpawner());
        var manager = node.Add(
            new ZonesManager
            {
                PlayerModel = assets.PlayerModel,
                AnalyticsWrapper = assets.Analytics,
                PopupText = popupText,
                PopupTextVisibleTime = PopupSeconds,
            }
        );
        foreach (var layout in WorldLayout.Zones)
            manager.Zones.Add(BuildZone(manager, spawner, layout, assets.Zones[layout.Biome]));
        return manager;
    }

    private static Zone BuildZone(ZonesManager manager, CampSpawner spawner, ZoneLayout layout, ZoneSettings settings)
    {
        // The meadow has no fence, so its own centre serves and the camera point falls on it. For
        // a clearing, the fence at 57 and the centre at 90 put the camera point 33 * 0.25 = 8.25
        // beyond the fence.
        var gateway = layout.Fence?.Centre ?? layout.Centre;
        var node = manager.Node.AddChild($"{layout.Biome}", gateway);
        var zone = new Zone
        {
            ZonesManager = manager,
            CampsType = settings.CampsType,
            UnlockLevel = settings.UnlockLevel,
            Fence = layout.Fence is { } fence ? BuildFence(node, fence, settings) : null,
            CameraPoint = node.AddChild("Camera point", (layout.Centre - gateway) * 0.25f),
            Spawner = spawner,
            ReleaseSlotDelay = settings.ReleaseSlotDelay,
        };
        // Blocks need the zone itself, so they follow its creation. Select is lazy: slot nodes
        // arise when the sequence is enumerated, and each enumeration would add another set.
        foreach (var block in settings.Blocks)
            zone.Blocks.Add(
                new ZoneBlock(zone, block.Variant, block.MaxCampsCount, block.SpawnCooldown, block.Slots.Select(Slot))
            );
        return node.Add(zone);

        // A clearing's slot 2 lies 17 beyond the centre, at 107 from the origin, and so 50 from
        // the gateway.
        Node Slot(int index) =>
            CampBuilder.AddRuins(
                node.AddChild(
                    new Node("Slot") { LocalPosition = layout.Slots[index] - gateway, LocalRotation = TowardsCamera }
                ),
                settings.CampsType
            );
    }

    private static ZoneFence BuildFence(Node zone, FenceLayout layout, ZoneSettings settings)
    {
        // The yaw belongs on this child, because the zone node's other children hold offsets along
        // the world's axes.
        var node = zone.AddChild(new Node("Fence") { LocalRotation = Quaternion.FromYaw(layout.Yaw) });
        var palisade = node.AddChild("Palisade");
        palisade.Add(
            new MeshRenderer(CampArt.Fence(layout.Length + FenceOverlap, settings.CampsType)) { Shadow = Shadow.Always }
        );
        GroundBuilder.Bar(palisade, layout);
        var sign = node.AddChild("Sign", Vector3.Up * 3.9f);
        return node.Add(
            new ZoneFence(settings.UnlockLevel)
            {
                Palisade = palisade,
                LockPlane = sign.Add(new WorldTag(new Sprite("Hud/locked-sign"), new Vector2(7, 4.9f))),
                LockText = sign.Add(new TextRenderer("", 0.95f) { Facing = Facing.Camera }),
                Dust = [.. Enumerable.Range(0, DustClouds).Select(Cloud)],
            }
        );

        // Centres one cloud in each of five equal sections: a length of 20 gives offsets of -8,
        // -4, 0, 4 and 8.
        ParticleEffect Cloud(int index) =>
            Effects.Dust(node.AddChild("Dust", Vector3.Right * layout.Length * ((index + 0.5f) / DustClouds - 0.5f)));
    }
}
