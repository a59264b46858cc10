/*
 * Builds each sound effect by layering Synth voices into one clip. SoundTable pairs a recipe with
 * a clip length and hands it a new Synth for each variant. Timing comes from the start times
 * alone, since each call mixes its samples in at once. Call order still matters for noise: Noise
 * and Scatter draw from one seeded stream, so an extra draw changes the later ones. A voice that
 * outruns the clip is squeezed to fit, so lengthening a recipe means lengthening its entry in
 * SoundTable too. Gains only balance the layers, because the finished clip is normalised.
 */
namespace Broodkeeper.Art;

/// <summary>How each effect is made. The tuneful ones share the music's key, D.</summary>
internal static class SoundRecipes
{
    /// <summary>
    /// The noise swells until 0.4 s, just ahead of the thump and first bell at 0.42 s. The last
    /// bell starts at 0.42 + 3 * 0.06 = 0.6 s and ends at 1.2 s, inside the 1.25 s clip.
    /// </summary>
    public static void PlayerSpawn(Synth s) =>
        s.Noise(0, 0.7f, 200, 2600, 0.3f, focus: 3, attack: 0.4f)
            .Tone(0, 0.6f, 73, 294, 0.5f, bite: 2, attack: 0.3f)
            .Thump(0.42f, 0.3f, 95, 0.7f)
            .Run("D5 F5 A5 D6", 0.42f, 0.06f, (at, note) => s.Bell(at, 0.6f, note, 0.25f));

    /// <summary>
    /// Scatter cuts 0.26 s into four slots of 0.065 s and starts a step within the first 80% of
    /// each, so the steps vary but keep their order.
    /// </summary>
    public static void PlayerMove(Synth s) =>
        s.Scatter(
            0,
            0.26f,
            4,
            (at, r) => s.Noise(at, 0.035f, 900 + 700 * r, 700, 0.5f, 3).Tone(at, 0.04f, 230 + 90 * r, 150, 0.5f)
        );

    public static void PlayerAttack(Synth s) =>
        s.Noise(0, 0.08f, 900, 3200, 0.35f, focus: 2, attack: 0.05f)
            .Thump(0.06f, 0.2f, 125, 1)
            .Scatter(0.055f, 0.08f, 4, (at, r) => s.Noise(at, 0.04f, 1700 + 1500 * r, 900, 0.55f, focus: 2));

    /// <summary>
    /// The moment also sets the pitch, so later strands sound higher: the tone starts from 330 Hz
    /// at 0 s and from 530 Hz at 0.4 s.
    /// </summary>
    public static void PlayerWrap(Synth s) =>
        s.Scatter(
            0,
            0.48f,
            5,
            (at, r) =>
                s.Noise(at, 0.14f, 1300 + 1500 * at, 3600 + 900 * r, 0.5f, focus: 6, attack: 0.06f)
                    .Tone(at, 0.12f, 330 + 500 * at, 620 + 800 * at, 0.18f, attack: 0.04f)
        );

    /// <summary>
    /// The reeds fall by semitones at 0.35, 0.55 and 0.75 s. The closing slide enters at 0.95 s,
    /// where a fourth note would fall, and ends at 1.7 s, the full length of the clip.
    /// </summary>
    public static void PlayerDead(Synth s) =>
        s.Thump(0, 0.4f, 80, 0.9f)
            .Cry(0, 0.5f, 520, 150, 0.35f, 700, 1900)
            .Run("A3 G#3 G3", 0.35f, 0.2f, (at, note) => s.Reed(at, 0.19f, note, 0.4f))
            .Tone(0.95f, 0.75f, Note.Hz("F#3"), Note.Hz("D3"), 0.6f, bite: 2.2f, attack: 0.03f);

    /// <summary>
    /// A gap of 0 stacks the three reeds into a chord at 0.46 s, just as the noise reaches its
    /// height.
    /// </summary>
    public static void PlayerLevelUp(Synth s) =>
        s.Noise(0, 0.8f, 700, 7000, 0.1f, focus: 2, attack: 0.45f)
            .Run("D4 F#4 A4 D5 F#5 A5", 0, 0.07f, (at, note) => s.Pluck(at, 0.5f, note, 0.4f))
            .Run("D4 A4 F#5", 0.46f, 0, (at, note) => s.Reed(at, 0.75f, note, 0.2f))
            .Run("D6 A5 F#6 A6", 0.46f, 0.09f, (at, note) => s.Bell(at, 0.9f, note, 0.22f))
            .Thump(0.46f, 0.4f, 73, 0.5f);

    public static void SpiderSpawn(Synth s) =>
        s.Scatter(0, 0.13f, 4, (at, r) => s.Noise(at, 0.025f, 2400 + 2000 * r, 2000, 0.5f, focus: 3))
            .Bubble(0.15f, 300, 0.9f)
            .Tone(0.25f, 0.09f, 1100, 1700, 0.35f, bite: 0.6f, attack: 0.02f)
            .Tone(0.35f, 0.14f, 1300, 2100, 0.35f, bite: 0.6f, attack: 0.02f);

    public static void SpiderDead(Synth s) =>
        s.Tone(0, 0.32f, 1500, 320, 0.45f, bite: 1.2f, attack: 0.015f)
            .Noise(0.02f, 0.2f, 1400, 300, 0.4f, focus: 2)
            .Thump(0.2f, 0.16f, 130, 0.45f);

    public static void SpiderAttack(Synth s) =>
        s.Noise(0, 0.03f, 3400, 2600, 0.6f, focus: 4)
            .Noise(0.04f, 0.06f, 2300, 1300, 0.7f, focus: 3)
            .Thump(0.04f, 0.09f, 260, 0.5f);

    public static void SpiderRangeAttack(Synth s) =>
        s.Noise(0, 0.16f, 2800, 700, 0.4f, focus: 2, attack: 0.012f)
            .Tone(0, 0.11f, 760, 210, 0.7f)
            .Scatter(0.08f, 0.12f, 3, (at, r) => s.Bubble(at, 420 + 400 * r, 0.25f));

    public static void HumanMeleeAttack(Synth s) =>
        s.Noise(0, 0.15f, 450, 1500, 0.4f, focus: 2.5f, attack: 0.09f)
            .Thump(0.11f, 0.12f, 170, 0.7f)
            .Mallet(0.11f, 0.1f, 410, 0.5f);

    public static void HumanRangeAttack(Synth s) =>
        s.Noise(0, 0.05f, 4200, 2000, 0.8f, focus: 0.6f)
            .Noise(0, 0.5f, 1100, 140, 0.7f, focus: 0.7f)
            .Thump(0, 0.22f, 90, 0.9f)
            .Noise(0.16f, 0.3f, 700, 250, 0.12f, attack: 0.02f);

    /// <summary>
    /// One random number drives both brightness and loudness of a crackle: 0 gives 2200 Hz at gain
    /// 0.16, 1 gives 4800 Hz at 0.3.
    /// </summary>
    public static void HumanFireAttack(Synth s) =>
        s.Noise(0, 0.55f, 220, 950, 0.6f, focus: 1.2f, attack: 0.13f)
            .Scatter(
                0.1f,
                0.45f,
                9,
                (at, r) => s.Noise(at, 0.014f, 2200 + 2600 * r, 2600, 0.16f + 0.14f * r, focus: 1.6f)
            );

    /// <summary>
    /// The falling cry enters at 0.07 s, before the rising one ends at 0.11 s, so the two join into
    /// one yelp.
    /// </summary>
    public static void HumanDead(Synth s) =>
        s.Cry(0, 0.11f, 290, 420, 0.5f, 480, 950)
            .Cry(0.07f, 0.36f, 440, 190, 0.7f, 780, 1250)
            .Thump(0.36f, 0.16f, 105, 0.45f);

    /// <summary>
    /// Each note is a mallet an octave up over a thump that slides from 1.8 to 0.6 times the note.
    /// </summary>
    public static void BuildingTower(Synth s) =>
        s.Run("D3 F3 A3", 0, 0.13f, (at, note) => s.Mallet(at, 0.14f, note * 2, 0.5f).Thump(at, 0.12f, note, 0.5f))
            .Thump(0.42f, 0.4f, 70, 1)
            .Noise(0.42f, 0.4f, 900, 250, 0.25f)
            .Run("A5 D6", 0.46f, 0.08f, (at, note) => s.Bell(at, 0.55f, note, 0.25f));

    public static void BuildingWeb(Synth s) =>
        s.Run(
            "D4 A4 E5 F5 A5",
            0,
            0.075f,
            (at, note) => s.Tone(at, 0.06f, note * 0.6f, note, 0.25f, bite: 2).Pluck(at + 0.04f, 0.5f, note, 0.4f)
        );

    /// <summary>
    /// The tone drops until 0.16 s and a rising one takes over from 0.15 s, so no gap opens between
    /// them.
    /// </summary>
    public static void MeatConvert(Synth s) =>
        s.Tone(0, 0.16f, 340, 85, 1, bite: 1.4f, attack: 0.015f)
            .Noise(0.02f, 0.2f, 1000, 260, 0.3f, focus: 3)
            .Tone(0.15f, 0.2f, 95, 270, 0.8f, bite: 1.4f, attack: 0.03f)
            .Scatter(0.24f, 0.16f, 3, (at, r) => s.Bubble(at, 260 + 300 * r, 0.25f));

    public static void SpawnEgg(Synth s) =>
        s.Tone(0, 0.26f, 130, 330, 0.5f, bite: 2.5f, attack: 0.18f)
            .Noise(0, 0.26f, 400, 1300, 0.15f, focus: 5, attack: 0.18f)
            .Bubble(0.24f, 440, 1)
            .Thump(0.36f, 0.14f, 150, 0.5f);

    /// <summary>
    /// The knocks fade as they go, from gain 0.4 at 0.2 s to about 0.07 at the latest start, 1.03
    /// s. Starts must stay below 1.2 s, where the gain would reach zero and then turn negative.
    /// </summary>
    public static void DestroyCamp(Synth s) =>
        s.Thump(0, 0.7f, 60, 1)
            .Noise(0, 1.3f, 700, 90, 0.55f, focus: 0.7f)
            .Scatter(0, 0.25f, 6, (at, r) => s.Noise(at, 0.07f, 1500 + 1800 * r, 800, 0.4f, focus: 2))
            .Scatter(0.2f, 0.85f, 11, (at, r) => s.Mallet(at, 0.11f, 190 + 420 * r, 0.4f * (1.2f - at)));

    /// <summary>
    /// The last debris starts by 1.19 s, which leaves the closing thump at 1.25 s to land after it.
    /// </summary>
    public static void DestroyWall(Synth s) =>
        s.Noise(0, 1.7f, 150, 80, 0.8f, focus: 1.5f, attack: 0.35f)
            .Cry(0.05f, 0.9f, 52, 38, 0.4f, 520, 1150)
            .Scatter(0.1f, 1.1f, 16, (at, r) => s.Noise(at, 0.07f, 400 + 700 * r, 300, 0.25f, focus: 4))
            .Thump(1.25f, 0.5f, 55, 1);

    public static void UpgradeBuy(Synth s) =>
        s.Noise(0, 0.03f, 3800, 3000, 0.25f, focus: 2)
            .Thump(0, 0.09f, 200, 0.4f)
            .Bell(0.02f, 0.2f, Note.Hz("A5"), 0.45f)
            .Bell(0.1f, 0.5f, Note.Hz("E6"), 0.5f);

    // A wet pop with a bright glint, short enough to chain as the loot streams in.
    public static void PickUp(Synth s) =>
        s.Bubble(0, 520, 0.7f).Bell(0.035f, 0.13f, Note.Hz("D6"), 0.3f).Bell(0.07f, 0.1f, Note.Hz("A6"), 0.22f);

    public static void QuestNew(Synth s) =>
        s.Noise(0, 0.2f, 1500, 4500, 0.08f, focus: 2, attack: 0.1f)
            .Run("A4 D5 E5", 0.05f, 0.1f, (at, note) => s.Mallet(at, 0.5f, note, 0.5f));

    public static void QuestSuccess(Synth s) =>
        s.Run("A4 D5 F#5", 0, 0.1f, (at, note) => s.Reed(at, 0.1f, note, 0.35f).Mallet(at, 0.3f, note, 0.3f))
            .Reed(0.3f, 0.5f, Note.Hz("A5"), 0.3f)
            .Run("D4 F#5 D6", 0.3f, 0.015f, (at, note) => s.Bell(at, 0.85f, note, 0.25f));

    /// <summary>
    /// The last two notes share a start and lie six semitones apart, an unresolved tritone.
    /// </summary>
    public static void QuestFail(Synth s) =>
        s.Run("F4 E4", 0, 0.22f, (at, note) => s.Reed(at, 0.19f, note, 0.4f).Pluck(at, 0.3f, note / 2, 0.3f))
            .Run("Eb4 A3", 0.44f, 0, (at, note) => s.Reed(at, 0.55f, note, 0.3f));

    /// <summary>
    /// Each gulp rises to 1.9 times its note, nearly an octave, and lasts 0.12 s of the 0.14 s gap,
    /// so the gulps stay separate.
    /// </summary>
    public static void PotionDrink(Synth s) =>
        s.Tone(0, 0.05f, 900, 380, 0.6f)
            .Run(
                "G3 A3 C4",
                0.12f,
                0.14f,
                (at, note) => s.Tone(at, 0.12f, note, note * 1.9f, 0.7f, bite: 1, attack: 0.03f)
            )
            .Run("A5 D6 F#6 A6", 0.52f, 0.05f, (at, note) => s.Bell(at, 0.45f, note, 0.16f));
}
