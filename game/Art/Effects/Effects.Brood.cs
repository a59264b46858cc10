/*
 * Builds the effects for healing, levelling up, death, resurrection and hatching. Each method
 * layers emitters copied from the Motes presets and passes them to Add, which returns them as one
 * inactive effect under the given node. The three healing effects share Crosses, which loops
 * unless told otherwise. Delay and Duration put the layers of one effect in sequence: in Death the
 * burst comes first, the cloud follows at 0.38 and the looping wisps at 0.8. The times in
 * different layers are separate numbers, so moving one step means moving those that follow it.
 */
using static Broodkeeper.Art.Motes;

namespace Broodkeeper.Art;

public static partial class Effects
{
    /// <summary>
    /// White crosses that turn green as they age. Loops is on here, so a single burst made from
    /// this base has to switch it off, as RadialHeal does. The value is built once and shared, and
    /// a with expression changes only its own copy, so the healing effects cannot disturb each
    /// other.
    /// </summary>
    private static readonly Emitter Crosses = Cross with
    {
        Loops = true,
        Count = 5,
        Life = 0.9f,
        Origin = Above(0.7f),
        Radius = (0.5f, 1.2f),
        Nearer = 2,
        Speed = (1.6f, 2.6f),
        Size = (0.55f, 0.85f),
        Color = Fade(0xffffff, 0x7dff9a),
    };

    /// <summary>
    /// Uses Crosses untouched and so takes over its looping: the crosses keep coming until the
    /// caller stops the effect.
    /// </summary>
    public static ParticleEffect Heal(Node parent) => Add(parent, nameof(Heal), Crosses);

    /// <summary>Light that winds up round the player for as long as it is being healed.</summary>
    public static ParticleEffect HealStream(Node parent) =>
        Add(
            parent,
            nameof(HealStream),
            Crosses with
            {
                Count = 12,
                Life = 1.2f,
                Radius = (2, 2.8f),
                Swirl = 90,
                Size = (0.55f, 0.85f),
            },
            Pillar with
            {
                Loops = true,
                Count = 2,
                Life = 1.4f,
                Size = (5.4f, 5.6f),
                Color = Tint(0x8fffb0, 0.3f),
            }
        );

    /// <summary>
    /// Three green rings with crosses flying out among them. Loops must be set to false because
    /// Crosses turns it on; without that line the crosses would go on after the rings had gone.
    /// Their low elevation, 8 to 22, carries them outwards more than up. Duration plus Life comes
    /// to 1.85 for the rings and 1.8 for the crosses, which keeps the two layers together to the
    /// end.
    /// </summary>
    public static ParticleEffect RadialHeal(Node parent) =>
        Add(
            parent,
            nameof(RadialHeal),
            Wave with
            {
                Count = 3,
                Duration = 0.75f,
                Life = 1.1f,
                Size = (17, 20),
                Color = Tint(0x9dffb0, 0.8f),
            },
            Crosses with
            {
                Loops = false,
                Count = 22,
                Duration = 0.6f,
                Life = 1.2f,
                Speed = (7, 13),
                Elevation = (8, 22),
                Drag = 1.6f,
                Size = (0.6f, 1),
            }
        );

    /// <summary>
    /// Size is a full width and Radius a half width, so the pillar's 5.4 reaches 2.7 from the
    /// centre, and the streaks, placed between 2 and 2.9, run up along its edge. Change the two
    /// together to keep them aligned. The stars start at 1.2 above the ground and are thrown
    /// outwards, with drag and gravity to rein them in. No layer turns Loops on.
    /// </summary>
    public static ParticleEffect LevelUp(Node parent) =>
        Add(
            parent,
            nameof(LevelUp),
            Wave with
            {
                Count = 2,
                Duration = 0.3f,
                Life = 0.7f,
                Size = (9, 10),
                Color = Tint(0xfff2a8),
            },
            Pillar with
            {
                Life = 0.95f,
                Size = (5.4f, 5.4f),
                Color = Tint(0xffb03a, 0.5f),
            },
            Streak with
            {
                Count = 16,
                Duration = 0.45f,
                Life = 0.5f,
                Radius = (2, 2.9f),
                Speed = (8, 13),
                Size = (1, 1.8f),
                Color = Fade(0xffffff, 0xffd54a),
            },
            Star with
            {
                Count = 16,
                Duration = 0.15f,
                Life = 0.85f,
                Origin = Above(1.2f),
                Speed = (7, 12),
                Elevation = (15, 75),
                Drag = 3,
                Gravity = 3,
                Size = (0.6f, 1.1f),
                Color = Fade(0xfffbd0, 0xffc21a),
            }
        );

    /// <summary>A violet burst, then wisps for as long as the player lies dead.</summary>
    public static ParticleEffect Death(Node parent) =>
        Add(
            parent,
            nameof(Death),
            Wave with
            {
                Life = 0.6f,
                Size = (9, 9),
                Color = Tint(0x7a3fd0),
            },
            Drop with
            {
                Count = 16,
                Life = 0.8f,
                Origin = Above(1),
                Speed = (5, 9),
                Elevation = (30, 75),
                Size = (0.35f, 0.6f),
                Color = Fade(0xc8ff4a, 0x58c21f),
            },
            Cloud with
            {
                Count = 12,
                Delay = 0.38f,
                Life = 0.8f,
                Origin = Above(0.3f),
                Radius = (1, 1.5f),
                Speed = (3, 6),
                Elevation = (0, 20),
                Drag = 3,
                Size = (0.8f, 1.3f),
                Color = Fade(0xb68cf5, 0x45287a),
            },
            Flame with
            {
                Loops = true,
                Count = 6,
                Delay = 0.8f,
                Life = 1.8f,
                Origin = Above(1),
                Radius = (0.4f, 1.3f),
                Speed = (1, 1.7f),
                Swirl = 70,
                Size = (0.5f, 0.8f),
                Nearer = 1.5f,
                Color = Fade(0xffffff, 0xb68cf5),
            }
        );

    /// <summary>
    /// Pillars and circling stars gather first, and a ring closes the effect. The ring's Delay of
    /// 1.1 equals the Duration of the stars, so it goes out just as the last of them appear; if one
    /// number changes, the other should follow. The stars circle at 2.4 to 3, close to the pillars'
    /// edge at 2.6 to 2.9, which is half their width.
    /// </summary>
    public static ParticleEffect Resurrect(Node parent) =>
        Add(
            parent,
            nameof(Resurrect),
            Pillar with
            {
                Count = 3,
                Duration = 1,
                Life = 1.2f,
                Size = (5.2f, 5.8f),
                Color = Tint(0xf4d0ff, 0.6f),
            },
            Star with
            {
                Count = 26,
                Duration = 1.1f,
                Life = 0.9f,
                Radius = (2.4f, 3),
                Speed = (3, 5.5f),
                Swirl = 240,
                Size = (0.9f, 1.5f),
                Color = Fade(0xffffff, 0xd070ff),
            },
            Wave with
            {
                Delay = 1.1f,
                Life = 0.7f,
                Size = (12, 12),
                Color = Tint(0xe2ffb0),
            }
        );

    /// <summary>
    /// Pieces of shell and green drops burst from a narrow spot a little over a unit up, above a
    /// ring on the ground. The chips use Tint, which gives the same colour for both ends of their
    /// life, while the drops use Fade and darken. The drops have the same colours as those in
    /// Death.
    /// </summary>
    public static ParticleEffect Hatch(Node parent) =>
        Add(
            parent,
            nameof(Hatch),
            Wave with
            {
                Life = 0.5f,
                Size = (7, 7),
                Color = Tint(0xe2ffb0),
            },
            Chip with
            {
                Count = 10,
                Life = 0.9f,
                Origin = Above(1.3f),
                Radius = (0.2f, 0.4f),
                Speed = (5, 9),
                Elevation = (35, 75),
                Size = (0.55f, 0.9f),
                Color = Tint(0xf6eeff),
            },
            Drop with
            {
                Count = 9,
                Life = 0.8f,
                Origin = Above(1.2f),
                Speed = (4, 8),
                Elevation = (30, 80),
                Size = (0.35f, 0.55f),
                Color = Fade(0xc8ff4a, 0x58c21f),
            }
        );
}
