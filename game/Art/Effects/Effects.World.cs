/*
 * Builds the effects of ground and buildings, such as dust, collapse and splinters, and the golden
 * ones for rewards and bonuses. Billows, Clods and Timbers supply the dust, earth and wood, and
 * the effects adjust copies of them, while Sparkles serves the golden bursts. A radius is worked
 * into the emitters when the effect is made, so a different radius needs a new effect. As Add
 * leaves each effect inactive, the caller activates it, and must also stop those with looping
 * layers: Dust, Collapse and BonusAura.
 */
using static Broodkeeper.Art.Motes;

namespace Broodkeeper.Art;

public static partial class Effects
{
    /// <summary>
    /// Golden stars thrown upwards, slowed by drag and pulled back by gravity. BonusBurst uses them
    /// unchanged and Reward raises their number, while BonusAura reads only their colour, so a new
    /// colour here changes all three but a new speed leaves the aura alone.
    /// </summary>
    private static readonly Emitter Sparkles = Star with
    {
        Count = 14,
        Life = 0.9f,
        Origin = Above(0.8f),
        Speed = (6, 10),
        Elevation = (25, 85),
        Drag = 2.5f,
        Gravity = 4,
        Size = (0.5f, 1),
        Color = Fade(0xfffbd0, 0xffc21a),
    };

    /// <summary>Earth thrown up round a circle until the effect is stopped.</summary>
    public static ParticleEffect Dust(Node parent, float radius = 2) =>
        Add(
            parent,
            nameof(Dust),
            Billows(radius) with
            {
                Loops = true,
                Life = 0.95f,
            },
            Clods(radius) with
            {
                Loops = true,
            }
        );

    /// <summary>One ring of dust, as when something lands or is built.</summary>
    public static ParticleEffect Puff(Node parent, float radius = 1) =>
        Add(
            parent,
            nameof(Puff),
            Billows(radius) with
            {
                Life = 0.6f,
                Speed = (3, 5),
                Color = Fade(0xffffff, 0xe0d2bd),
            }
        );

    /// <summary>The dust and wreckage of a building as it sinks.</summary>
    public static ParticleEffect Collapse(Node parent, float radius = 2) =>
        Add(
            parent,
            nameof(Collapse),
            Wave with
            {
                Life = 0.6f,
                Size = (radius * 5, radius * 5),
                Color = Tint(0xfff0d6, 0.8f),
            },
            Billows(radius) with
            {
                Speed = (4, 7),
            },
            Billows(radius) with
            {
                Loops = true,
                Delay = 0.2f,
                Life = 1.1f,
                Elevation = (30, 80),
                Color = Fade(0xc2b09a, 0xf0e6d6),
            },
            Timbers with
            {
                Count = 14,
                Duration = 0.4f,
                Life = 1,
                Origin = Above(1.5f),
                Radius = (0, radius * 0.7f),
                Speed = (5, 10),
                Size = (0.8f, 1.4f),
            },
            Clods(radius) with
            {
                Duration = 1,
            }
        );

    /// <summary>
    /// The flash sits at 0.7, close to the 0.6 where Timbers start, so the planks seem to come out
    /// of it. Billows at radius 0.5 gives 6 + 2 = 8 puffs, and their life is cut to 0.5 so that
    /// they clear before the planks, which last 0.7.
    /// </summary>
    public static ParticleEffect Splinters(Node parent) =>
        Add(
            parent,
            nameof(Splinters),
            Pow with
            {
                Origin = Above(0.7f),
                Size = (2, 2),
            },
            Timbers,
            Billows(0.5f) with
            {
                Life = 0.5f,
            }
        );

    /// <summary>
    /// A ring and a slim pillar of light with stars rising through them. Sparkles goes from 14 to
    /// 24 stars, spread over 0.5, so the last ones outlive the pillar: 0.5 + 0.9 = 1.4 against 1.1.
    /// </summary>
    public static ParticleEffect Reward(Node parent) =>
        Add(
            parent,
            nameof(Reward),
            Wave with
            {
                Life = 0.6f,
                Size = (7, 7),
                Color = Tint(0xfff2a8),
            },
            Pillar with
            {
                Life = 1.1f,
                Size = (2.8f, 2.8f),
                Color = Tint(0xffb03a, 0.5f),
            },
            Sparkles with
            {
                Count = 24,
                Duration = 0.5f,
            }
        );

    /// <summary>A golden haze round a circle for as long as it is shown.</summary>
    public static ParticleEffect BonusAura(Node parent, float radius = 2) =>
        Add(
            parent,
            nameof(BonusAura),
            Pillar with
            {
                Loops = true,
                Count = 2,
                Life = 1.8f,
                Size = (radius * 1.9f, radius * 2),
                Color = Tint(0xffc82a, 0.65f),
            },
            Star with
            {
                Loops = true,
                Count = 10,
                Life = 1.4f,
                Radius = (radius * 0.7f, radius),
                Speed = (1.2f, 2.4f),
                Swirl = 60,
                Size = (0.8f, 1.3f),
                Color = Sparkles.Color,
            }
        );

    /// <summary>
    /// Sparkles as it stands, in the same gold as the stars of BonusAura.
    /// </summary>
    public static ParticleEffect BonusBurst(Node parent) => Add(parent, nameof(BonusBurst), Sparkles);

    /// <summary>
    /// Brown planks thrown up steeply. Splinters uses them as they are. Collapse replaces all but
    /// the elevation and the colour, so of the settings here only those two affect both.
    /// </summary>
    private static Emitter Timbers =>
        Plank with
        {
            Count = 8,
            Life = 0.7f,
            Origin = Above(0.6f),
            Speed = (4, 7),
            Elevation = (40, 80),
            Size = (0.4f, 0.8f),
            Color = Tint(0xb9793f),
        };

    /// <summary>
    /// A ring of dust between 0.8 of the radius and the full radius. The number of puffs grows with
    /// the radius so that a wider ring does not thin out as much, and the cast drops the fraction:
    /// radius 2 gives 6 + 8 = 14, and radius 0.6 gives 6 + 2 = 8. The puffs grow too, to between
    /// 0.9 and 1.5 at radius 2. Callers override Life, Speed or Color afterwards without upsetting
    /// these sums.
    /// </summary>
    private static Emitter Billows(float radius) =>
        Cloud with
        {
            Count = 6 + (int)(radius * 4),
            Life = 0.8f,
            Origin = Above(0.25f),
            Radius = (radius * 0.8f, radius),
            Speed = (1.5f, 3.5f),
            Elevation = (5, 40),
            Drag = 3,
            Size = (0.5f + radius * 0.2f, 0.8f + radius * 0.35f),
            Color = Fade(0xd9c2a0, 0xf5ead6),
        };

    /// <summary>
    /// Lumps of earth thrown almost straight up from the outer part of a circle; radius 2.5, as
    /// Slam passes, places them between 1.5 and 2.5. Only the placing follows the radius. The count
    /// stays at 10, so a wide circle is more thinly covered than a small one, unlike with Billows.
    /// </summary>
    private static Emitter Clods(float radius) =>
        Chip with
        {
            Count = 10,
            Life = 0.7f,
            Radius = (radius * 0.6f, radius),
            Speed = (5, 8),
            Elevation = (60, 85),
            Size = (0.3f, 0.55f),
            Color = Tint(0x6b4a34),
        };
}
