/*
 * Builds the boss's three effects: a heat that loops while it lives, the burst of a blow, and its
 * fire pouring out. Each method hands Add a list of emitters, every one copied by a with
 * expression that overrides some settings of a base and keeps the rest. The bases come from Motes,
 * apart from Embers here and the Clods helper that Slam borrows at radius 2.5. Add hangs the list
 * on a new child node and leaves it inactive, so nothing plays until the caller activates the
 * result, and calling a method again adds another child.
 */
using static Broodkeeper.Art.Motes;

namespace Broodkeeper.Art;

public static partial class Effects
{
    /// <summary>
    /// Sparks that go from yellow to red, starting half a unit up. Smoulder, Slam and Eruption all
    /// adjust this base, so a change here reaches whatever they leave unset. The colour and origin
    /// hold in all three, while the count of 12 holds in Smoulder and Slam but gives way to 36 in
    /// Eruption. Settings named neither here nor there come from Star.
    /// </summary>
    private static Emitter Embers =>
        Star with
        {
            Count = 12,
            Life = 0.7f,
            Origin = Above(0.5f),
            Size = (0.5f, 1),
            Color = Fade(0xffe45c, 0xff3a14),
        };

    /// <summary>The heat that the boss gives off for as long as it lives.</summary>
    public static ParticleEffect Smoulder(Node parent) =>
        Add(
            parent,
            nameof(Smoulder),
            Lamplight with
            {
                Loops = true,
                Count = 2,
                Life = 1.2f,
                Size = (11, 12),
                Color = Tint(0xd01810, 0.42f),
            },
            Embers with
            {
                Loops = true,
                Life = 1.6f,
                Radius = (1.5f, 3.5f),
                Speed = (2, 3.5f),
                Swirl = 50,
            }
        );

    /// <summary>The ground bursting under one of the boss's blows.</summary>
    public static ParticleEffect Slam(Node parent) =>
        Add(
            parent,
            nameof(Slam),
            Wave with
            {
                Life = 0.55f,
                Size = (14, 14),
                Color = Tint(0xff3a14),
            },
            Wave with
            {
                Life = 0.4f,
                Size = (9, 9),
                Color = Tint(0xfff2a8),
            },
            Pow with
            {
                Origin = Above(1.2f),
                Nearer = 4,
                Size = (4, 4),
                Color = Fade(0xfffbd0, 0xff7a1c),
            },
            Clods(2.5f) with
            {
                Speed = (7, 11),
                Size = (0.5f, 0.9f),
            },
            Embers with
            {
                Speed = (9, 14),
                Elevation = (10, 55),
                Drag = 3,
            }
        );

    /// <summary>The boss's fire leaving it all at once.</summary>
    public static ParticleEffect Eruption(Node parent) =>
        Add(
            parent,
            nameof(Eruption),
            Wave with
            {
                Count = 3,
                Duration = 0.7f,
                Life = 0.9f,
                Size = (24, 28),
                Color = Tint(0xfff2a8),
            },
            Pillar with
            {
                Life = 1.6f,
                Size = (7, 7),
                Color = Tint(0xff4a14, 0.7f),
            },
            Pow with
            {
                Life = 0.4f,
                Origin = Above(2),
                Nearer = 5,
                Size = (10, 10),
                Color = Fade(0xfffbd0, 0xffa030),
            },
            Flame with
            {
                Count = 26,
                Duration = 1.1f,
                Life = 0.8f,
                Radius = (0.5f, 3),
                Speed = (5, 10),
                Size = (1.2f, 2.2f),
                Color = Fade(0xffe45c, 0xf0321a),
            },
            Embers with
            {
                Count = 36,
                Duration = 0.9f,
                Life = 1.4f,
                Speed = (10, 18),
                Elevation = (25, 85),
                Drag = 2,
                Gravity = 6,
                Size = (0.8f, 1.5f),
            }
        );
}
