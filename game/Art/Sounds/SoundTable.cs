/*
 * Binds each sound kind to the clips that can play for it and to its volume. Effect turns one
 * recipe into one or more AudioClips, and each clip carries a callback that fills its sample
 * buffer by running the recipe on a new Synth and then normalising the result. The music is the
 * exception: its single clip is composed by Soundtrack, which sets its own peak. Create wraps the
 * finished table for the rest of the game.
 */
using static Broodkeeper.Sounds.SoundFxType;

namespace Broodkeeper.Art;

/// <summary>Every sound kind with its recipe, its length in seconds and its place in the mix.</summary>
public static class SoundTable
{
    /// <summary>
    /// Every effect is scaled to this same peak, so relative loudness in the game is set by the
    /// volume column and not by the gains inside a recipe.
    /// </summary>
    private const float Peak = 0.9f;

    // Each variant of an effect is played at one of these pitches.
    private static readonly float[] Pitches = [1, 1.12f, 0.89f, 1.26f, 0.8f];

    // csharpier-ignore
    private static readonly SoundDataObject.Sound[] Sounds =
    [
        Effect(PlayerSpawn,       SoundRecipes.PlayerSpawn,       1.25f, volume: 0.55f),
        Effect(PlayerMove,        SoundRecipes.PlayerMove,        0.3f,  volume: 0.13f, variants: 4),
        Effect(PlayerAttack,      SoundRecipes.PlayerAttack,      0.28f, volume: 0.8f,  variants: 3),
        Effect(PlayerWrap,        SoundRecipes.PlayerWrap,        0.62f, volume: 0.3f,  variants: 2),
        Effect(PlayerDead,        SoundRecipes.PlayerDead,        1.7f,  volume: 0.65f),
        Effect(PlayerLevelUp,     SoundRecipes.PlayerLevelUp,     1.65f, volume: 0.65f),
        Effect(SpiderSpawn,       SoundRecipes.SpiderSpawn,       0.5f,  volume: 0.45f, variants: 3, is3D: true),
        Effect(SpiderDead,        SoundRecipes.SpiderDead,        0.38f, volume: 0.35f, variants: 3, is3D: true),
        Effect(SpiderAttack,      SoundRecipes.SpiderAttack,      0.14f, volume: 0.34f, variants: 5, is3D: true),
        Effect(SpiderRangeAttack, SoundRecipes.SpiderRangeAttack, 0.29f, volume: 0.34f, variants: 4, is3D: true),
        Effect(HumanMeleeAttack,  SoundRecipes.HumanMeleeAttack,  0.24f, volume: 0.44f, variants: 5, is3D: true),
        Effect(HumanRangeAttack,  SoundRecipes.HumanRangeAttack,  0.52f, volume: 0.64f, variants: 3, is3D: true),
        Effect(HumanFireAttack,   SoundRecipes.HumanFireAttack,   0.58f, volume: 0.42f, variants: 3, is3D: true),
        Effect(HumanDead,         SoundRecipes.HumanDead,         0.53f, volume: 0.38f, variants: 5, is3D: true),
        Effect(BuildingTower,     SoundRecipes.BuildingTower,     1.1f,  volume: 0.6f),
        Effect(BuildingWeb,       SoundRecipes.BuildingWeb,       0.85f, volume: 0.32f, is3D: true),
        Effect(MeatConvert,       SoundRecipes.MeatConvert,       0.48f, volume: 0.55f, variants: 3, is3D: true),
        Effect(SpawnEgg,          SoundRecipes.SpawnEgg,          0.52f, volume: 0.48f, variants: 2, is3D: true),
        Effect(DestroyCamp,       SoundRecipes.DestroyCamp,       1.35f, volume: 1f,    variants: 2, is3D: true),
        Effect(DestroyWall,       SoundRecipes.DestroyWall,       1.8f,  volume: 0.9f),
        Effect(UpgradeBuy,        SoundRecipes.UpgradeBuy,        0.62f, volume: 0.32f),
        Effect(PickUp,            SoundRecipes.PickUp,            0.17f, volume: 0.24f, variants: 4),
        Effect(QuestNew,          SoundRecipes.QuestNew,          0.77f, volume: 0.42f),
        Effect(QuestSuccess,      SoundRecipes.QuestSuccess,      1.2f,  volume: 0.52f),
        Effect(QuestFail,         SoundRecipes.QuestFail,         1f,    volume: 0.45f),
        Effect(PotionDrink,       SoundRecipes.PotionDrink,       1.15f, volume: 0.48f),
        new(Music, [new AudioClip("Soundtrack", Soundtrack.Length, samples => new Soundtrack(samples).Compose())], 0.33f, IsDisabled: false),
    ];

    /// <summary>
    /// The table is built once, by the static initialiser; a further call makes a new object over
    /// the same clips.
    /// </summary>
    public static SoundDataObject Create() => new() { SoundList = Sounds };

    /// <summary>
    /// The variant count must not exceed the number of Pitches, as each variant's number is its
    /// index there. With variants: 3 an effect gets clips 0, 1 and 2 at pitches 1, 1.12 and 0.89.
    /// </summary>
    private static SoundDataObject.Sound Effect(
        SoundFxType type,
        Action<Synth> recipe,
        float seconds,
        float volume,
        int variants = 1,
        bool is3D = false
    )
    {
        return new(type, [.. Enumerable.Range(0, variants).Select(Variant)], volume, is3D, IsDisabled: false);

        // The number is also the noise seed, so variants differ in their noise as well as in
        // pitch, yet each one renders the same every time.
        AudioClip Variant(int number) =>
            new(
                $"{type} {number}",
                seconds,
                samples =>
                {
                    // Pitch scales frequencies and leaves times alone, which is why one length
                    // fits all variants. Normalising has to come last, once all the layers have
                    // been summed.
                    recipe(new Synth(samples, seed: number) { Pitch = Pitches[number] });
                    Synth.Normalise(samples, Peak);
                }
            )
            {
                // Shared by all variants of one effect, whereas the clip's name is unique to each.
                Family = type.ToString(),
            };
    }
}
