/*
 * Compares the ruin meshes of each camp type with the hall and sheds built over them, in every
 * variant, so that a ruin cannot show while its building stands. AssertUnder checks width through
 * Reach, then height, then contact with the ground.
 */
using Broodkeeper.Art;
using Broodkeeper.Engine;
using Broodkeeper.Zones;

namespace Broodkeeper.Tests;

public sealed class RuinTests
{
    // Of the height of what is built over a ruin, how much the ruin may take up.
    private const float HiddenShare = 0.35f;

    [Theory]
    [InlineData(CampType.Default)]
    [InlineData(CampType.Woodcutter)]
    [InlineData(CampType.Shaft)]
    [InlineData(CampType.Mine)]
    [InlineData(CampType.Scorpions)]
    public void A_ruin_lies_hidden_under_every_camp_that_its_slot_can_hold(CampType type)
    {
        var ruins = CampRuins.Of(type);
        foreach (var variant in Enum.GetValues<CampVariant>())
        {
            AssertUnder(ruins.Hall, CampArt.Hall(type, variant), $"{type} {variant} hall");
            AssertUnder(ruins.Shed, CampArt.TradeShed(type), $"{type} trade shed");
            AssertUnder(ruins.Shed, CampArt.StoreShed(type, variant), $"{type} {variant} store shed");
        }
    }

    private static void AssertUnder(Mesh ruin, Mesh structure, string what)
    {
        Assert.True(Reach(ruin) <= Reach(structure), $"The ruin reaches {Reach(ruin)} out from under the {what}.");
        // Under a structure 4 high, a ruin may rise to 1.4.
        Assert.True(
            ruin.Max.Y <= structure.Max.Y * HiddenShare,
            $"The ruin rises to {ruin.Max.Y} beside the {what}, {structure.Max.Y} high."
        );
        // Beams and stones may be half buried, but something must touch the ground.
        Assert.InRange(ruin.Min.Y, -0.3f, 0.05f);
    }

    /// <summary>
    /// Radius of the smallest circle round the mesh's own origin that holds all its vertices seen
    /// from above; height is ignored. It compares circles and not outlines, and gives 0 for an
    /// empty mesh.
    /// </summary>
    private static float Reach(Mesh mesh)
    {
        var farthest = 0f;
        foreach (var vertex in mesh.Vertices)
            farthest = MathF.Max(farthest, new System.Numerics.Vector2(vertex.Position.X, vertex.Position.Z).Length());
        return farthest;
    }
}
