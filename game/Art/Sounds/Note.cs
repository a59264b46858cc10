namespace Broodkeeper.Art;

/// <summary>Pitches by name.</summary>
internal static class Note
{
    /// <summary>The frequency of a name such as "A4", "C#5" or "Bb3".</summary>
    public static float Hz(string name)
    {
        var accidental = name[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        var semitone = "C D EF G A B".IndexOf(name[0]) + accidental + 12 * (name[^1] - '0');
        return 440 * MathF.Pow(2, (semitone - 57) / 12f);
    }

    /// <summary>Plays the named notes one after another, that many seconds apart.</summary>
    public static Synth Run(this Synth synth, string notes, float at, float gap, Action<float, float> play)
    {
        foreach (var (i, name) in notes.Split(' ').Index())
            play(at + i * gap, Hz(name));
        return synth;
    }
}
