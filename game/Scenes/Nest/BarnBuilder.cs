namespace Broodkeeper.Scenes;

/// <summary>Assembles the barn and its storage places.</summary>
internal static class BarnBuilder
{
    /// <summary>From a cocoon's middle to its end.</summary>
    private const float HalfLength = 1.1f;

    /// <summary>Leaves dark gaps between the cocoons of a full barn, so that each can be told.</summary>
    private const float Scale = 0.82f;

    public static Barn Build(Node nest)
    {
        var site = nest.Site("Barn", NestLayout.Barn);
        // The wall round the far half hides a queen who walks behind it.
        site.Model("Larder", BarnArt.Larder).Material = site.Add(new SeeThrough(radius: 3.25f, height: 3)).Material;
        site.Decal(Icons.Cocoon, 2.6f).Color = Palette.Lilac.WithAlpha(0.55f);
        site.Area(NestLayout.BarnRadius, Tags.Barn);
        return site.Add(new Barn(NestLayout.BarnPlaces.Select(place => BuildPlace(site, place))));
    }

    private static BarnCocoon BuildPlace(Node barn, Vector3 position)
    {
        var place = barn.AddChild("Place", position + Vector3.Up * HalfLength * Scale);
        place.LocalScale = new Vector3(Scale);
        return place.Add(
            new BarnCocoon
            {
                Blood = Effects.Blood(place).Node,
                Model = Solid(CocoonArt.Mesh),
                Joints = Standing().Add(new JointedBody(CocoonArt.Segments) { Shadow = Shadow.Always, IsInked = true }),
                Skeleton = Solid(BarnArt.Skeleton),
                SkeletonJoints = Standing()
                    .Add(new JointedBody(BarnArt.SkeletonSegments) { Shadow = Shadow.Always, IsInked = true }),
                TremblingTime = Rng.Cosmetic.Range(1.5f, 3.5f),
                MinTremblingForce = 16,
                MaxTremblingForce = 34,
            }
        );

        // The place is turned head down, so what stands on the ground and grows from it hangs at the head end.
        Node Standing() => place.AddChild("Look", Vector3.Up * HalfLength);

        Node Solid(Mesh mesh)
        {
            var look = Standing();
            look.Model("Mesh", mesh).Node.LocalPosition = -Vector3.Up * HalfLength;
            return look;
        }
    }
}
