/*
 * Puts one landmark into the scene: Build chooses its bearing, adds a SeeThrough sized to it, and
 * hangs the meshes for its kind on the node. Moving parts go on child nodes, so that their
 * animation leaves the rest still. Meshes that are handed the SeeThrough's material fade together
 * when the landmark hides what the camera looks at.
 */
namespace Broodkeeper.Scenes;

/// <summary>Dresses the layout's landmarks.</summary>
public static class LandmarkBuilder
{
    private const float TowardsCamera = NestLayout.ViewYaw + 180;

    /// <summary>
    /// The pond's plants are baked into one mesh around the pond's centre. Their distances are
    /// fixed, with the reeds near 4.5 units, and do not follow the landmark's Radius.
    /// </summary>
    private static readonly Mesh PondPlants = new(b =>
    {
        var rng = Noise.At(0, 0, layer: 16);
        // Integer division groups the reeds by five: bearings 0 to 36, 125 to 161, and 250 to 277
        // for the last four.
        for (var i = 0; i < 14; i++)
            b.Add(
                Flora.Reeds,
                Vector3.FromYaw(i / 5 * 125 + i % 5 * 9) * rng.Range(0.88f, 1.06f) * 4.5f,
                new(0, NestLayout.ViewYaw, 0),
                rng.Range(0.8f, 1.2f)
            );
        for (var i = 0; i < 7; i++)
        {
            var pad = Vector3.FromYaw(i * 47) * rng.Range(2.2f, 3.5f) + Vector3.Up * 0.02f;
            b.Paint(Palette.Leaf).Disc(pad, rng.Range(0.35f, 0.55f), 7);
            // Pads 0, 3 and 6 carry a flower.
            if (i % 3 == 0)
                b.Paint(Color.Hex(0xffb3d4)).Prism(pad, 0.08f, 0.22f, 0.16f, 5);
        }
        // Bearings 80, 202 and 324 fall into the gaps between the three groups of reeds.
        for (var i = 0; i < 3; i++)
            b.Add(Themes.Meadow.Hedge[^1], Vector3.FromYaw(80 + i * 122) * 4.5f, new(0, i * 70, 0), 0.55f);
    });

    public static void Build(Node parent, Landmark landmark)
    {
        // The bearing from the landmark to the world's origin, so a cottage faces the middle of
        // the world wherever it stands.
        var homewards = (-landmark.Centre).Yaw;
        var yaw = landmark.Kind switch
        {
            LandmarkKind.Cottage => homewards,
            LandmarkKind.Pond => 0,
            LandmarkKind.Skeleton => TowardsCamera + 45,
            _ => TowardsCamera + 20,
        };
        var node = parent.Place($"{landmark.Kind}", landmark.Centre, yaw);
        var height = landmark.Kind is LandmarkKind.Crag or LandmarkKind.Skeleton ? 4 : 7.5f;
        // SeeThrough recolours this material as the camera moves. A mesh that is not given it,
        // such as the pond's plants, keeps its full colour.
        var material = node.Add(new SeeThrough(landmark.Radius * 0.55f, height)).Material;
        switch (landmark.Kind)
        {
            case LandmarkKind.Cottage:
                // The side of the world picks the model: a cottage moved across X = 0 changes its
                // look.
                node.Showing(landmark.Centre.X > 0 ? Buildings.RedCottage : Buildings.ThatchedCottage, material);
                Effects.Smoke(node.AddChild("Chimney", Buildings.Chimney)).Node.SetActive(true);
                break;
            case LandmarkKind.Pond:
                AddDucks(node.Showing(PondPlants));
                break;
            case LandmarkKind.Windmill:
                // Showing returns the node it was called on, so after AddChild the chain goes on
                // with the child, and only the sails turn.
                node.Showing(Buildings.Windmill, material)
                    .AddChild("Sails", Buildings.WindmillHub)
                    .Showing(Buildings.Sails, material)
                    .Add(new AnimationRotate { Speed = 32 });
                break;
            case LandmarkKind.GreatPine:
                node.Showing(Trees.GreatPine, material);
                break;
            case LandmarkKind.Crag:
                node.Showing(Buildings.Crag, material)
                    .AddChild("Load", Buildings.CragHook)
                    .Showing(Buildings.HoistedBlock, material)
                    .Add(new AnimationSinRotate { Speed = 1.6f, Power = 9 });
                break;
            case LandmarkKind.Headframe:
                node.Showing(Buildings.Headframe, material)
                    .AddChild("Wheel", Buildings.HeadframeAxle)
                    .Showing(Buildings.Wheel, material)
                    .Add(new AnimationRotate { Speed = 55 });
                break;
            case LandmarkKind.Skeleton:
                node.Showing(Props.Skeleton, material);
                break;
        }
    }

    /// <summary>
    /// The ducks hang on one turning node, which carries them round the pond, while each rocks on
    /// its own.
    /// </summary>
    private static void AddDucks(Node pond)
    {
        var round = pond.AddChild("Ducks");
        round.Add(new AnimationRotate { Axis = Axis.Y, Speed = 14 });
        // Duck 0 is the large white one. The others follow at 38 degrees each, and yaw stays 90
        // ahead of the bearing (90 at 0, 52 at -38), so each faces along the circle.
        for (var i = 0; i < 3; i++)
            round
                .Place("Duck", Vector3.FromYaw(-38 * i) * 1.7f, 90 - 38 * i, i == 0 ? 1.2f : 0.7f)
                .Showing(Props.Duck, new Material { Color = i == 0 ? Color.White : Palette.Gold })
                .Add(
                    new AnimationSinRotate
                    {
                        Axis = Axis.X,
                        Speed = 3,
                        Power = 7,
                    }
                );
    }
}
