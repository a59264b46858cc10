/*
 * Composes the looping music into the buffer it is given. Compose lays out one chord per bar, then
 * fills four sections of eight bars, each with an accompaniment and one or two tunes. Accompany
 * and Play both work in eighths counted from the start of the piece and send their notes to Sound,
 * which renders each distinct note once, caches it and mixes it in at its swung time. Sound and
 * Reverberate both wrap round the end of the buffer, so the loop has no seam.
 */
namespace Broodkeeper.Art;

/// <summary>The music: a swung, tiptoeing tune in D minor, thirty-two bars that run back into their start.</summary>
internal sealed class Soundtrack(float[] samples)
{
    /// <summary>
    /// Four beats to a bar: 32 * 4 * 60 / 112 is about 68.6 seconds.
    /// </summary>
    public const float Length = Bars * 4 * Beat;

    private const int Bars = 32;
    private const float Beat = 60f / 112;

    // The part of a beat that its first eighth takes.
    private const float Swing = 0.6f;

    // Tunes are in eighths: a note starts, "-" holds it and "." rests. Chords are bass root, bass fifth, then the voicing.
    private const string Prowl = """
        D4 . F4 A4 . G#4 A4 .      D5 . A4 . F4 G#4 A4 .     G4 . Bb4 D5 . C#5 D5 .    E5 D5 C#5 Bb4 A4 . . .
        D4 . F4 A4 . G#4 A4 .      F5 . D5 . Bb4 C#5 D5 .    G5 F5 E5 D5 C#5 . A4 .    D5 . A4 . D4 . . .
        """;
    /// <summary>
    /// Each tune needs 64 steps, eight bars of eight; a longer one would run into the next section.
    /// </summary>
    private const string Scheme = """
        Bb4 - - A4 G4 - D5 -       A4 - - G4 F4 - D4 -       E4 F4 G#4 B4 D5 - B4 -    C#5 - - - A4 - . .
        Bb4 - - C5 D5 - G5 -       F5 - - E5 D5 - A4 -       Bb4 D5 F5 D5 G#4 - - -    A4 - G4 . F4 . E4 .
        """;
    private const string Tiptoe = """
        D3 . E3 . F3 . G#3 A3      . . . . . . . .           Bb3 . A3 . G3 . F3 D3     E3 - - . . . . .
        D3 . E3 . F3 . A3 D4       . . . . . . . .           E4 . D4 . B3 . G#3 E3     A3 - - . A3 B3 C#4 .
        """;
    /// <summary>
    /// Answers Tiptoe in its even bars, where that tune rests or holds a note.
    /// </summary>
    private const string Twinkle = """
        . . . . . . . .            A5 . G#5 A5 D6 . . .      . . . . . . . .           . . . A5 C#6 E6 . .
        . . . . . . . .            F6 . E6 F6 D6 . A5 .      . . . . . . . .           . . E6 . . . . .
        """;

    /// <summary>
    /// The voicings all lie between F3 and D4, so the strings move only a little from chord to
    /// chord.
    /// </summary>
    private static readonly string[] Dm = ["D2", "A2", "F3", "A3", "D4"];
    private static readonly string[] Gm = ["G2", "D2", "G3", "Bb3", "D4"];
    private static readonly string[] A7 = ["A2", "E2", "G3", "A3", "C#4"];
    private static readonly string[] Bb = ["Bb2", "F2", "F3", "Bb3", "D4"];
    private static readonly string[] E7 = ["E2", "B2", "G#3", "B3", "D4"];

    /// <summary>
    /// Notes are kept at full gain, and gain is left out of the key because Sound applies it while
    /// mixing.
    /// </summary>
    private readonly Dictionary<(Voice, float, int), float[]> _sounded = [];
    /// <summary>
    /// One chord per bar. Compose must fill it before Accompany runs, as the last bar of a section
    /// looks up the bar after it.
    /// </summary>
    private string[][] _chords = [];

    /// <summary>
    /// Synthesise renders Shaker in its default arm, so a new voice without an arm of its own would
    /// come out as noise.
    /// </summary>
    private enum Voice
    {
        Marimba,
        Reed,
        Bell,
        Bass,
        Strings,
        Drum,
        Block,
        Shaker,
    }

    /// <summary>
    /// Run it once per buffer, since everything is added to what is already there.
    /// </summary>
    public void Compose()
    {
        string[][] prowl = [Dm, Dm, Gm, A7, Dm, Bb, A7, Dm];
        // Four groups of eight chords, matching the four sections below.
        _chords = [.. prowl, Gm, Dm, E7, A7, Gm, Dm, Bb, A7, Dm, Dm, Bb, A7, Dm, Dm, E7, A7, .. prowl];

        Accompany(0, isBusy: false);
        Play(0, Prowl, Voice.Marimba, 0.5f);

        Accompany(8, isBusy: true);
        Play(8, Scheme, Voice.Reed, 0.27f);

        Accompany(16, isBusy: false);
        Play(16, Tiptoe, Voice.Reed, 0.33f);
        Play(16, Twinkle, Voice.Bell, 0.2f);

        Accompany(24, isBusy: true);
        Play(24, Prowl, Voice.Marimba, 0.45f);
        // Doubles the marimba an octave higher, very softly.
        Play(24, Prowl, Voice.Bell, 0.1f, transpose: 2);

        // The echoes need the complete mix, and they change its peak, so normalising follows them.
        Reverberate();
        Synth.Normalise(samples, 0.85f);
    }

    // Eight bars of bass, chords and percussion. Every other bar ends on a step up into the root of the bar that follows,
    // in the next section or back at the start.
    private void Accompany(int firstBar, bool isBusy)
    {
        for (var bar = firstBar; bar < firstBar + 8; bar++)
        {
            // The step up is the next root times 0.944, about a semitone below it. Bar 31 wraps to
            // bar 0: D2 at 73.4 Hz is approached from 69.3 Hz.
            var (start, chord) = (bar * 8, _chords[bar]);
            Sound(start, Voice.Bass, Note.Hz(chord[0]), 0.5f);
            Sound(start + 4, Voice.Bass, Note.Hz(chord[1]), 0.42f);
            if (bar % 2 == 1)
                Sound(start + 7, Voice.Bass, Note.Hz(_chords[(bar + 1) % Bars][0]) * 0.944f, 0.28f);

            for (var eighth = start; eighth < start + 8; eighth++)
            {
                // Drum on beats one and three, strings on two and four.
                if (eighth % 4 == 0)
                    Sound(eighth, Voice.Drum, 70, isBusy ? 0.35f : 0.22f);
                if (eighth % 4 == 2)
                    foreach (var name in chord[2..])
                        Sound(eighth, Voice.Strings, Note.Hz(name), 0.1f);
                if (eighth % 8 == 6 || (isBusy && eighth % 8 is 2 or 7))
                    Sound(eighth, Voice.Block, eighth % 8 == 6 ? 880 : 1175, 0.13f);
                // Calm sections shake only on the off-beat eighths; busy ones fill in the louder
                // on-beats.
                if (isBusy || eighth % 2 == 1)
                    Sound(eighth, Voice.Shaker, 6500, eighth % 2 == 1 ? 0.06f : 0.085f);
            }
        }
    }

    private void Play(int firstBar, string tune, Voice voice, float gain, float transpose = 1)
    {
        // Empty entries are dropped, so the wide gaps and line breaks in a tune are only layout.
        // Rests and holds stay in, because a step's index is its time.
        var steps = tune.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        foreach (var (i, step) in steps.Index().Where(entry => entry.Item is not ("." or "-")))
        {
            // Counts the dashes directly after the note: "Bb4 - - A4" makes Bb4 three eighths
            // long.
            var eighths = 1 + steps.Skip(i + 1).TakeWhile(next => next == "-").Count();
            Sound(firstBar * 8 + i, voice, Note.Hz(step) * transpose, i % 2 == 0 ? gain : gain * 0.8f, eighths);
        }
    }

    // What rings past the end is heard at the start, which is what hides the seam.
    private void Sound(int eighth, Voice voice, float pitch, float gain, int eighths = 1)
    {
        if (!_sounded.TryGetValue((voice, pitch, eighths), out var note))
            _sounded[(voice, pitch, eighths)] = note = Synthesise(voice, pitch, eighths * Beat / 2);
        // The first eighth of a beat falls on the beat and the second 0.6 of the way through.
        // Eighth 3 gives 1 + 0.6 = 1.6 beats, about 0.857 s.
        var start = (int)((eighth / 2 + eighth % 2 * Swing) * Beat * AudioClip.SampleRate);
        for (var i = 0; i < note.Length; i++)
            samples[(start + i) % samples.Length] += note[i] * gain;
    }

    /// <summary>
    /// Only the reed uses the held length; the other voices ring for a fixed time.
    /// </summary>
    private static float[] Synthesise(Voice voice, float pitch, float held)
    {
        // Fits the longest fixed voice, the bell. A reed of five eighths would need slightly more,
        // 1.205 s, and be squeezed.
        var note = new float[(int)(1.2f * AudioClip.SampleRate)];
        var synth = new Synth(note, seed: 1);
        _ = voice switch
        {
            Voice.Marimba => synth.Mallet(0, 0.7f, pitch, 1),
            Voice.Reed => synth.Reed(0, held * 0.9f, pitch, 1),
            Voice.Bell => synth.Bell(0, 1.2f, pitch, 1),
            Voice.Bass => synth.Pluck(0, 0.8f, pitch, 1),
            Voice.Strings => synth.Pluck(0, 0.35f, pitch, 1),
            Voice.Drum => synth.Thump(0, 0.18f, pitch, 1),
            Voice.Block => synth.Mallet(0, 0.07f, pitch, 1),
            _ => synth.Noise(0, 0.09f, pitch, pitch, 1, focus: 1.5f, attack: 0.015f),
        };
        // Cuts the silent tail so that Sound mixes no more than it must.
        return note[..(Array.FindLastIndex(note, sample => sample != 0) + 1)];
    }

    // A small room: a few faint reflections, read round the loop's end.
    private void Reverberate()
    {
        // Echoes are read from this copy, so they do not echo one another.
        var dry = (float[])samples.Clone();
        foreach (
            var (delay, gain) in (ReadOnlySpan<(float, float)>)
                [(0.043f, 0.13f), (0.097f, -0.1f), (0.181f, 0.07f), (0.32f, 0.05f)]
        )
        {
            var offset = (int)(delay * AudioClip.SampleRate);
            for (var i = 0; i < dry.Length; i++)
                samples[(i + offset) % dry.Length] += dry[i] * gain;
        }
    }
}
