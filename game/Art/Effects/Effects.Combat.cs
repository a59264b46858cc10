/*
 * Builds the effects of fighting: blood, hits, poison, shots, fire and smoke. The blood effects
 * come from Splash, which is run once for each pair of colours, and the others list their emitters
 * in place. Size is applied in two ways: Ichor and ScorpionBlood build at a fixed size and then
 * scale the node through Sized, whereas Poisoned, Fire and FireGlow multiply the settings of their
 * emitters, leaving the node's scale alone. Either way, the effect comes back inactive from Add
 * and the caller starts it.
 */
using static Broodkeeper.Art.Motes;

namespace Broodkeeper.Art;

public static partial class Effects
{
    /// <summary>
    /// These arrays are built once and passed to Add as they are. An existing array goes through a
    /// params parameter uncopied, so every effect of one colour is given the same array, and its
    /// elements must not be replaced. The initialisers call only methods and read no other field of
    /// this class, which matters because the order in which fields of a partial class are set up
    /// across its files is not defined.
    /// </summary>
    private static readonly Emitter[] RedSplash = Splash(0xff4a4a, 0xc21f35);
    private static readonly Emitter[] VioletSplash = Splash(0xe58cff, 0x9a3fe0);
    private static readonly Emitter[] AmberSplash = Splash(0xffd54a, 0xf07a1c);

    /// <summary>
    /// Takes no size, so unlike Ichor and ScorpionBlood it skips Sized and keeps the scale its node
    /// was created with.
    /// </summary>
    public static ParticleEffect Blood(Node parent) => Add(parent, nameof(Blood), RedSplash);

    /// <summary>The brood's violet blood.</summary>
    public static ParticleEffect Ichor(Node parent, float size = 1) =>
        Sized(Add(parent, nameof(Ichor), VioletSplash), size);

    /// <summary>
    /// The size has to be given here, while Ichor falls back to 1. Sized sets the scale of the
    /// effect's own node on all three axes, so 2 gives (2, 2, 2) and the parent is left as it was.
    /// </summary>
    public static ParticleEffect ScorpionBlood(Node parent, float size) =>
        Sized(Add(parent, nameof(ScorpionBlood), AmberSplash), size);

    /// <summary>
    /// The flash sets only its size and keeps the colour and life of Pow. The streaks leave at any
    /// angle from level to 70, so none heads into the ground, and a drag of 6 brakes them soon
    /// after their quick start.
    /// </summary>
    public static ParticleEffect SpikeHit(Node parent) =>
        Add(
            parent,
            nameof(SpikeHit),
            Pow with
            {
                Size = (1.5f, 1.5f),
            },
            Streak with
            {
                Count = 7,
                Life = 0.35f,
                Speed = (6, 10),
                Elevation = (0, 70),
                Drag = 6,
                Size = (0.6f, 0.9f),
                Color = Fade(0xfff3d9, 0xff5470),
            }
        );

    /// <summary>Bubbles that rise from a poisoned body for as long as it is shown.</summary>
    public static ParticleEffect Poisoned(Node parent, float size = 1) =>
        Add(
            parent,
            nameof(Poisoned),
            Bubble with
            {
                Loops = true,
                Count = 6,
                Life = 0.9f,
                Origin = Above(1.4f * size),
                Radius = (0.5f * size, size),
                Speed = (1.6f, 2.6f),
                Size = (0.45f, 0.75f),
                Nearer = 1.5f * size,
                Color = Fade(0x18d8e8, 0xd0fff0),
            }
        );

    /// <summary>Drips left behind by something that flies along +z.</summary>
    public static ParticleEffect PoisonTrail(Node parent) =>
        Add(
            parent,
            nameof(PoisonTrail),
            Bubble with
            {
                Loops = true,
                Count = 6,
                Life = 0.25f,
                Radius = (0, 0.15f),
                Wind = new(0, 0, -7),
                Size = (0.3f, 0.5f),
                Color = Fade(0xc8ff4a, 0x3fbf2a),
            }
        );

    /// <summary>
    /// A small pale core inside an orange halo about four times as wide. Growth has a single key,
    /// value 1 at time 0, so the core has no other size to change towards. The halo lives 0.4
    /// against 0.32 and so lingers briefly after the core.
    /// </summary>
    public static ParticleEffect Tracer(Node parent) =>
        Add(
            parent,
            nameof(Tracer),
            Bubble with
            {
                Life = 0.32f,
                Size = (0.36f, 0.36f),
                Growth = new((0, 1)),
                Nearer = 2,
                Color = Tint(0xfff2a8),
            },
            Glow with
            {
                Life = 0.4f,
                Size = (1.5f, 1.5f),
                Color = Tint(0xffa030),
            }
        );

    /// <summary>
    /// The flash turns from cream to orange while five puffs spread from it and go from white to
    /// grey. Their elevation starts at 0, which keeps them from setting off downwards, and drag
    /// slows them near the muzzle.
    /// </summary>
    public static ParticleEffect MuzzleFlash(Node parent) =>
        Add(
            parent,
            nameof(MuzzleFlash),
            Pow with
            {
                Size = (1.7f, 1.7f),
                Color = Fade(0xfffbd0, 0xffa030),
            },
            Cloud with
            {
                Count = 5,
                Life = 0.48f,
                Speed = (1.5f, 3),
                Elevation = (0, 80),
                Drag = 3,
                Size = (0.4f, 0.7f),
                Color = Fade(0xffffff, 0xc4c4d0),
            }
        );

    /// <summary>Flames about <paramref name="size"/> across and twice as high, under a little smoke.</summary>
    public static ParticleEffect Fire(Node parent, float size = 1)
    {
        // Common base of the two flame layers. Origin and Speed grow with size but Life does not,
        // so the height climbed grows in step: at size 2 the flames start at 0.3 and rise at 2.6
        // to 4.4.
        var tongues = Flame with
        {
            Loops = true,
            Life = 0.55f,
            Origin = Above(0.15f * size),
            Speed = (1.3f * size, 2.2f * size),
        };
        // The outer, red layer takes its life and origin from the base. The inner, yellow one
        // starts higher, stays nearer the middle and dies sooner, which keeps the bright core
        // within the red. Smoke waits 0.3 so that flames show first, and starts above them at 1.3
        // times size. The counts are fixed, so a larger fire has larger particles, not more of
        // them.
        return Add(
            parent,
            nameof(Fire),
            tongues with
            {
                Count = 7,
                Radius = (0.2f * size, 0.45f * size),
                Size = (0.5f * size, 0.8f * size),
                Color = Fade(0xffa61c, 0xf0321a),
            },
            tongues with
            {
                Count = 4,
                Life = 0.4f,
                Origin = Above(0.45f * size),
                Radius = (0, 0.2f * size),
                Size = (0.5f * size, 0.7f * size),
                Color = Fade(0xfff7a8, 0xffc41c),
            },
            Bubble with
            {
                Loops = true,
                Count = 3,
                Life = 1.1f,
                Delay = 0.3f,
                Origin = Above(1.3f * size),
                Radius = (0, 0.3f * size),
                Speed = (size, 1.4f * size),
                Size = (0.3f * size, 0.5f * size),
                Color = Fade(0x4a4048, 0x8a8490),
            }
        );
    }

    /// <summary>The flickering light of a fire on the ground.</summary>
    public static ParticleEffect FireGlow(Node parent, float radius = 2) =>
        Add(
            parent,
            nameof(FireGlow),
            Lamplight with
            {
                Loops = true,
                Count = 2,
                Life = 0.4f,
                Size = (1.8f * radius, 2.1f * radius),
                Color = Tint(0xff8a30, 0.36f),
            }
        );

    /// <summary>
    /// Growth starts each puff at 0.3 of its size, brings it to full size at 0.6 of its life, which
    /// is 1.44 of 2.4, and shrinks it to nothing at the end, so that no puff vanishes while still
    /// visible. Wind pushes them slightly sideways as they rise. It loops until stopped.
    /// </summary>
    public static ParticleEffect Smoke(Node parent) =>
        Add(
            parent,
            nameof(Smoke),
            Cloud with
            {
                Loops = true,
                Count = 6,
                Life = 2.4f,
                Radius = (0, 0.2f),
                Speed = (0.9f, 1.3f),
                Wind = new(0.3f, 0, 0.1f),
                Size = (0.6f, 1),
                Growth = new((0, 0.3f), (0.6f, 1), (1, 0)),
                Color = Fade(0x8a8490, 0xe6e2ea),
            }
        );

    /// <summary>
    /// Passes the colours on from layer to layer: the flash ends in the young colour, and the drops
    /// and bubbles begin in it and end in the old one. For RedSplash the flash goes from cream to
    /// 0xff4a4a, and the drops from there to 0xc21f35. Each call makes a new array, which is why
    /// the results are kept in fields.
    /// </summary>
    private static Emitter[] Splash(uint young, uint old) =>
        [
            Pow with
            {
                Size = (1.5f, 1.5f),
                Color = Fade(0xfff6c8, young),
                Origin = Above(0.3f),
            },
            Drop with
            {
                Count = 8,
                Life = 0.48f,
                Radius = (0.1f, 0.3f),
                Speed = (3.5f, 6),
                Elevation = (15, 70),
                Size = (0.28f, 0.48f),
                Nearer = 1,
                Color = Fade(young, old),
            },
            Bubble with
            {
                Count = 3,
                Life = 0.32f,
                Radius = (0.2f, 0.4f),
                Speed = (1, 2),
                Elevation = (10, 70),
                Size = (0.5f, 0.75f),
                Color = Fade(young, old),
            },
        ];
}
