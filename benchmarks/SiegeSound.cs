namespace Broodkeeper.Benchmarks;

/// <summary>The siege heard through the mixer, a frame's sound at a time, as a sound device would pull it.</summary>
internal static class SiegeSound
{
    private const int Frames = 30 * 60;
    private const int PerFrame = AudioClip.SampleRate / 60;

    // The first seconds are the music fading in over blows that were already ringing.
    private const int Settling = 2 * 60;

    public static Result Measure()
    {
        using var game = new LateGame(hasArmy: false);
        var siege = game.WarmUp(new Siege());
        var mixer = Mixer.Current;
        mixer.IsConnected = true;
        var audio = AudioManager.Instance;
        foreach (var clip in audio.SoundDataObject.SoundList.SelectMany(sound => sound.Clips))
            _ = clip.Samples;
        audio.PlayMusic();

        var buffer = new float[2 * PerFrame];
        var (cuts, mixing) = (new List<float>(), new Timings());
        for (var frame = 0; frame < Frames; frame++)
        {
            game.Step();
            mixing.Take(1, () => mixer.Mix(buffer));
            if (frame >= Settling)
                cuts.Add(mixer.Reduction);
        }
        return new(
            $"{siege.Inspect()}",
            Figure.AtMost(2, "frames that the limiter cuts", 100.0 * cuts.Count(cut => cut > 0.05f) / cuts.Count, "%"),
            Figure.AtMost(2, "deepest cut", cuts.Max(), "dB"),
            Figure.AtMost(1, "99th percentile mix", mixing.Percentile(99), "ms a frame")
        );
    }
}
