/*
 * Checks the sound table's clips sample by sample, then plays them through the audio manager in a
 * running game. The first tests need only SoundTable.Create and look at peaks, silent edges, the
 * music's loop and copied sounds. The later ones start a GameRun and count playing sources, or mix
 * a crowded fight frame by frame and watch how far the limiter has to reach.
 */
using Broodkeeper.Art;

namespace Broodkeeper.Tests;

public sealed class SoundTests
{
    [Fact]
    public void Every_kind_has_enabled_clips_that_start_and_end_in_silence_and_never_clip()
    {
        var table = SoundTable.Create();
        // A kind missing from the table counts as disabled through the fallback, so it fails here
        // too.
        Assert.All(Enum.GetValues<SoundFxType>(), type => Assert.False(table.Find(type)?.IsDisabled ?? true));
        Assert.True(table.Find(SoundFxType.PlayerMove) is { Is3DSound: false, Clips: [{ Length: < 0.5f }, ..] });

        // Music is left out because it loops, and its ends are judged by the seam test instead.
        Assert.All(
            table.SoundList.Where(sound => sound.SoundType != SoundFxType.Music).SelectMany(sound => sound.Clips),
            clip =>
            {
                // The loudest sample must reach half of full scale yet stay below 1, where
                // clipping would begin.
                Assert.InRange(clip.Samples.Max(MathF.Abs), 0.5f, 0.95f);
                // First and last sample together may differ from zero by 0.002 at most, as a
                // larger jump would be heard as a click.
                Assert.InRange(MathF.Abs(clip.Samples[0]) + MathF.Abs(clip.Samples[^1]), 0, 0.002f);
            }
        );
    }

    [Fact]
    public void No_kind_is_wired_to_another_kinds_sound()
    {
        // A copied row or recipe gives the same samples from the start, whatever the clip's length.
        var firsts = SoundTable.Create().SoundList.Select(sound => (sound.SoundType, sound.Clips[0].Samples)).ToList();
        // Skipping i + 1 entries compares each pair once and no sound with itself: entry 0 meets 1
        // onwards, entry 1 meets 2 onwards.
        foreach (var (i, (type, samples)) in firsts.Index())
        foreach (var (other, others) in firsts.Skip(i + 1))
            Assert.True(Likeness(samples, others) < 0.8, $"{type} and {other} start alike.");
    }

    [Fact]
    public void The_music_lasts_a_minute_and_its_seam_is_no_bigger_a_step_than_its_neighbours()
    {
        var music = Assert.Single(SoundTable.Create().SoundList, sound => sound.SoundType == SoundFxType.Music).Clips[
            0
        ];
        var ending = music.Samples[^2000..];

        Assert.True(music.Length >= 60);
        // Zipping the ending with itself shifted by one gives 1999 steps between neighbouring
        // samples. The jump from the last sample back to the first may not exceed the largest of
        // them.
        Assert.InRange(
            MathF.Abs(music.Samples[0] - ending[^1]),
            0,
            ending.Zip(ending[1..], (a, b) => MathF.Abs(a - b)).Max()
        );
    }

    [Fact]
    public void Effects_overlap_but_the_players_own_take_turns_and_the_switch_silences_all_at_once()
    {
        using var game = new GameRun();
        var audio = AudioManager.Instance;
        // Relies on clip names that start with the kind and a space. The space keeps a kind from
        // matching another whose name merely begins the same way.
        int Playing(SoundFxType type) =>
            game.All<AudioSource>()
                .Count(source => source.IsPlaying && source.Clip?.Name.StartsWith($"{type} ") is true);

        // The last footsteps still ring when the queen stops to wrap, and must not swallow the wrap.
        audio.PlayFxSound(SoundFxType.PlayerMove, default);
        // No frame passes inside the loop, so all 30 wall sounds are still playing at the count.
        // The wrap takes over from the footsteps, and the footsteps that follow must not take over
        // from it, hence 1 and 0.
        for (var i = 0; i < 30; i++)
        {
            audio.PlayFxSound(SoundFxType.DestroyWall, default);
            audio.PlayFxSound(SoundFxType.PlayerWrap, default);
            audio.PlayFxSound(SoundFxType.PlayerMove, default);
        }
        Assert.Equal(
            (30, 1, 0),
            (Playing(SoundFxType.DestroyWall), Playing(SoundFxType.PlayerWrap), Playing(SoundFxType.PlayerMove))
        );
        Assert.True(audio.MusicSource.IsPlaying);

        audio.SoundDataObject.SaveValue(isOn: false);
        audio.ToggleVolumeMusic(false);
        Assert.DoesNotContain(game.All<AudioSource>(), source => source.IsPlaying);
        // The switch was saved as well as applied, so it must still hold after a restart. Instance
        // is read again because the manager held in audio belongs to the run before.
        game.Restart();
        AudioManager.Instance.PlayFxSound(SoundFxType.DestroyWall, default);
        Assert.DoesNotContain(game.All<AudioSource>(), source => source.IsPlaying);
    }

    [Fact]
    public void A_siege_of_blows_all_round_the_queen_stays_under_the_limiter()
    {
        using var game = new GameRun();
        Mixer.Current.IsConnected = true;
        var audio = AudioManager.Instance;
        // Reads each clip's samples once up front, so any work the getter does on first use is
        // over before the frames begin.
        foreach (var clip in audio.SoundDataObject.SoundList.SelectMany(sound => sound.Clips))
            _ = clip.Samples;
        audio.PlayMusic();
        SoundFxType[] blows =
        [
            SoundFxType.SpiderAttack,
            SoundFxType.HumanMeleeAttack,
            SoundFxType.HumanFireAttack,
            SoundFxType.SpiderRangeAttack,
            SoundFxType.HumanRangeAttack,
        ];

        // Four blows a frame, at most a few steps from the queen, for three seconds.
        var (random, ears) = (new Random(1), game.The<AudioListener>().Node.Position);
        // Room for two channels over a sixtieth of a second, so one Mix call matches one frame and
        // 180 frames make three seconds.
        var (buffer, deepest) = (new float[2 * AudioClip.SampleRate / 60], 0f);
        for (var frame = 0; frame < 180; frame++)
        {
            for (var blow = 0; blow < 4; blow++)
                audio.PlayFxSound(
                    blows[random.Next(blows.Length)],
                    ears + new Vector3(random.NextSingle() * 10 - 5, 0, random.NextSingle() * 10 - 5)
                );
            game.Step();
            Mixer.Current.Mix(buffer);
            deepest = MathF.Max(deepest, Mixer.Current.Reduction);
        }

        Assert.InRange(deepest, 0, 2);
    }

    /// <summary>
    /// Normalised correlation over the shorter length, blind to volume and sign: {1, 2} against
    /// {-2, -4} gives 10 / sqrt(5 * 20) = 1. If either is all zeros the result is NaN, which fails
    /// the caller's "&lt; 0.8" check.
    /// </summary>
    private static double Likeness(float[] a, float[] b)
    {
        var (ab, aa, bb) = (0d, 0d, 0d);
        for (var i = 0; i < Math.Min(a.Length, b.Length); i++)
            (ab, aa, bb) = (ab + a[i] * b[i], aa + a[i] * a[i], bb + b[i] * b[i]);
        return Math.Abs(ab) / Math.Sqrt(aa * bb);
    }
}
