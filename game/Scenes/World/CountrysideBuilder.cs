/*
 * Dresses the fields, roads and landmarks with scenery. The crop and rail meshes are static, so
 * repeated builds share them, while stores, braziers, carts and butterflies are new nodes on each
 * call. Positions are computed from WorldLayout, Terrain and fixed bearings; only the crops are
 * varied at random.
 */
namespace Broodkeeper.Scenes;

/// <summary>The signs of life along the roads: crops, rails, fires, stores and butterflies.</summary>
public static class CountrysideBuilder
{
    private const float RowSpacing = 1.05f;
    private static readonly Color Firelight = Color.Hex(0xffa040, alpha: 0.45f);
    private static readonly Color[] Wings = [Palette.Silk, Palette.Gold, Color.Hex(0x8fd0ff)];
    /// <summary>
    /// Crop reads this field, and static fields are initialised in the order they are written, so
    /// it must stay above Crops.
    /// </summary>
    private static readonly Mesh Wheat = new(b =>
        b.Group(default, new(18, 0, 0), new(1.5f, 1, 1), ear => ear.Add(Flora.Tuft(0xa87420, 0xffe88a, 1.25f)))
    );
    private static readonly Mesh[] Crops = [.. Terrain.Fields.Select(Crop)];

    private static readonly Mesh Rails = new(b =>
    {
        // Pairs each point of a path with the next, so four points give three stretches. Only the
        // theme at the start of a stretch is tested: one that leaves the mine has rails, and one
        // that enters it has none.
        foreach (var path in WorldLayout.Paths)
        foreach (var (from, to) in path.Zip(path.Skip(1)))
            if (Terrain.ThemeAt(from.XZ) == Themes.Mine)
                Props.Rails(b, from, to);
    });

    public static void Build(Node parent)
    {
        foreach (var crop in Crops)
            parent.AddChild("Crop").Showing(crop, shadow: Shadow.None);
        parent.AddChild("Rails").Showing(Rails, shadow: Shadow.None);

        foreach (var landmark in WorldLayout.Landmarks.Where(landmark => landmark.Kind != LandmarkKind.Pond))
            AddStores(parent, landmark);
        foreach (var zone in WorldLayout.Zones)
            if (zone.Fence is { } fence)
                LightRoad(parent, zone, fence.Yaw);

        for (var i = 0; i < 9; i++)
        {
            // Bearings advance by 40 degrees while the distance cycles through 24, 29 and 34. The
            // fifth butterfly (i = 4) is at bearing 175 and distance 29.
            var haunt = parent.Place(
                "Butterfly",
                WorldLayout.At(40 * i + 15, 24 + i % 3 * 5) + Vector3.Up * 1.8f,
                50 * i
            );
            var body = haunt
                .AddChild("Body")
                .Showing(Props.Butterfly, new Material { Color = Wings[i % Wings.Length] });
            body.Add(new AnimationFlyAround { SpeedXY = new(0.6f, 2.3f), PowerXY = new(2.6f, 0.45f) });
            body.Add(
                new AnimationSinScale
                {
                    SpeedXY = new(19),
                    PowerXY = new(0.4f, -0.9f),
                    SyncAxis = true,
                }
            );
        }
    }

    private static Mesh Crop((Vector3 Centre, float Radius, bool IsWheat) plot) =>
        new(b =>
        {
            var (rng, turn) = (Noise.At(0, 0, layer: 18), Quaternion.FromYaw(plot.Centre.Yaw + 20));
            // Wheat stands 0.42 apart along its rows and cabbages 1.05; the rows themselves are
            // 1.05 apart for both. The length test below trims the square grid to a disc, so a
            // plot of radius 5 keeps plants less than 4.45 from its centre. Turning the offset
            // afterwards does not change that distance.
            var step = plot.IsWheat ? 0.42f : RowSpacing;
            for (var across = -plot.Radius; across < plot.Radius; across += RowSpacing)
            for (var along = -plot.Radius; along < plot.Radius; along += step)
                if (new Vector3(across, 0, along) is var offset && offset.Length() < plot.Radius - 0.55f)
                    b.Add(
                        plot.IsWheat ? Wheat : Flora.Cabbage,
                        plot.Centre + turn * offset,
                        new(0, NestLayout.ViewYaw + rng.Range(-25f, 25f), 0),
                        rng.Range(0.9f, 1.2f)
                    );
        });

    private static void AddStores(Node parent, Landmark landmark)
    {
        for (var i = 0; i < 2; i++)
        {
            // Both stand one unit beyond the landmark's radius, 22 degrees apart, the barrel first
            // and then the crate.
            var spot = landmark.Centre + WorldLayout.At(NestLayout.ViewYaw + 105 + 22 * i, landmark.Radius + 1);
            BreakableBuilder.Build(parent, spot, 25 * i, i == 0 ? Props.Barrel : Props.Crate);
        }
    }

    /// <summary>
    /// The bearing is the fence's yaw. A pair of braziers flanks the road, 3.6 to either side of a
    /// point 52 out along it. Only the mine goes on to the second pair and the carts, which are
    /// placed round the zone's own centre.
    /// </summary>
    private static void LightRoad(Node parent, ZoneLayout zone, float bearing)
    {
        foreach (var side in (float[])[-1, 1])
        {
            AddBrazier(parent, WorldLayout.At(bearing, 52) + WorldLayout.At(bearing + 90, side * 3.6f));
            if (zone.Biome != Biome.Mine)
                continue;
            AddBrazier(parent, zone.Centre + WorldLayout.At(bearing + side * 36, 9.6f));
            var cart = parent.Place(
                "Cart",
                zone.Centre + WorldLayout.At(bearing + side * 105, 6.8f),
                bearing + side * 105 + 90
            );
            cart.Showing(Props.MineCart).Add(new Obstacle(0.6f));
        }
    }

    private static void AddBrazier(Node parent, Vector3 position)
    {
        var brazier = parent.AddChild("Brazier", position).Showing(Props.Brazier);
        brazier.Add(new Obstacle(0.5f));
        brazier.Glow(2.4f, Firelight);
        // No reference to the flame is kept here for switching it on later, so it is activated at
        // once.
        Effects.Fire(brazier.AddChild("Flame", Vector3.Up * Props.BrazierHeight), 0.8f).Node.SetActive(true);
    }
}
