/*
 * Plays clips of known level through the mixer and checks the numbers it writes. Each test makes
 * its own host, marks Mixer.Current as connected, starts its sources and only then calls Mix,
 * which fills a buffer with left and right samples in turn. Constant clips make the expected sums
 * easy to work out, and any step between neighbouring samples must come from the mixer. Final
 * levels are read at the end of the buffer, when the fades are over.
 */
using Broodkeeper.Engine;

namespace Broodkeeper.Tests;

public sealed class MixerTests
{
    [Fact]
    public void A_pile_of_loud_sounds_never_clips_and_stopping_them_fades_without_a_step()
    {
        using var host = new TestHost();
        Mixer.Current.IsConnected = true;
        var node = host.Scene.AddChild("Speakers");
        // Two of these added plainly would already reach 1.6, beyond the full scale of 1.
        for (var i = 0; i < 5; i++)
        {
            var clip = new AudioClip("Hum", 1, samples => Array.Fill(samples, 0.8f));
            _ = clip.Samples;
            node.Add(new AudioSource { Bus = new AudioBus("Effects"), Clip = clip }).Play();
        }

        var mix = new float[4000];
        Mixer.Current.Mix(mix.AsSpan(0, 2000));
        // The sources stop between two calls that fill one buffer, so the seam is checked for a
        // step as well.
        node.SetActive(false);
        Mixer.Current.Mix(mix.AsSpan(2000));

        // The limiter's delay line leads in with silence.
        var heard = mix.SkipWhile(sample => sample == 0).ToArray();
        Assert.InRange(mix.Max(), 0.8f, 0.95f);
        // Two places on is the next sample of the same channel.
        Assert.InRange(heard.Zip(heard.Skip(2), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.01f);
        Assert.Equal(0, mix[^1]);
    }

    [Fact]
    public void A_loop_that_starts_on_a_loud_sample_fades_in_without_a_step()
    {
        using var host = new TestHost();
        Mixer.Current.IsConnected = true;
        var clip = new AudioClip("Drone", 1, samples => Array.Fill(samples, 0.5f));
        _ = clip.Samples;
        host.Scene.AddChild("Music")
            .Add(
                new AudioSource
                {
                    Bus = new AudioBus("Music"),
                    Clip = clip,
                    Loop = true,
                }
            )
            .Play();

        var mix = new float[2000];
        Mixer.Current.Mix(mix);

        // The leading 0 stands for the silence before the loop, so a first sample of 0.5 would
        // count as a step of 0.5 and fail.
        Assert.InRange(mix.Prepend(0).Zip(mix, (a, b) => MathF.Abs(a - b)).Max(), 0, 0.01f);
        Assert.Equal(0.5f, mix[^1], 0.001f);
    }

    [Fact]
    public void A_crowd_of_one_family_keeps_its_loudest_few_and_sums_to_less_than_their_total()
    {
        using var host = new TestHost();
        Mixer.Current.IsConnected = true;
        var bus = new AudioBus("Effects");
        var node = host.Scene.AddChild("Crowd");
        // Adds a source on a node of its own. It contributes 0.1 times its volume before the
        // family's sharing.
        void Play(float volume, string family = "Blow")
        {
            var clip = new AudioClip($"{family} {volume}", 1, samples => Array.Fill(samples, 0.1f)) { Family = family };
            _ = clip.Samples;
            node.AddChild("Source")
                .Add(
                    new AudioSource
                    {
                        Bus = bus,
                        Clip = clip,
                        Volume = volume,
                    }
                )
                .Play();
        }

        // Three far blows fill the family, each softer than the last; one a little nearer does not displace them.
        foreach (var volume in (float[])[0.2f, 0.2f, 0.2f, 0.3f])
            Play(volume);
        var mix = new float[4000];
        Mixer.Current.Mix(mix);
        // The sums below have three terms because of this limit.
        Assert.Equal(3, Mixer.MaxPerFamily);
        // Each blow gives 0.1 × 0.2 = 0.02, and the nth to join is divided by √n: 0.02 × (1 +
        // 0.707 + 0.577) is about 0.046. The blow at 0.3 is not in the sum.
        Assert.Equal(0.02f * (1 + 1 / MathF.Sqrt(2) + 1 / MathF.Sqrt(3)), mix[^1], 0.001f);

        // Three near ones take their places, and two farther still go unheard. The other family is untouched.
        foreach (var volume in (float[])[1, 1, 1, 0.1f, 0.1f])
            Play(volume);
        // Alone in its family, it keeps its full 0.1 × 0.5 = 0.05.
        Play(0.5f, family: "Cry");
        Mixer.Current.Mix(mix);
        // The near ones joined two others each: 0.1 at full volume, shared as 1 / √3.
        Assert.Equal(3 * 0.1f / MathF.Sqrt(3) + 0.05f, mix[^1], 0.001f);
    }

    [Fact]
    public void The_limiter_leans_in_before_a_jump_so_that_its_gain_never_steps()
    {
        using var host = new TestHost();
        Mixer.Current.IsConnected = true;
        var node = host.Scene.AddChild("Speakers");
        // The sample at which the crash goes from silence to 0.9. With the hum that makes 1.2,
        // which a gain of 0.75 brings down to 0.9.
        const int jump = 1000;
        foreach (
            var (name, level) in (ReadOnlySpan<(string, Func<int, float>)>)
                [("Hum", _ => 0.3f), ("Crash", i => i < jump ? 0 : 0.9f)]
        )
        {
            var clip = new AudioClip(
                name,
                1,
                samples =>
                {
                    for (var i = 0; i < samples.Length; i++)
                        samples[i] = level(i);
                }
            );
            _ = clip.Samples;
            node.AddChild(name).Add(new AudioSource { Bus = new AudioBus("Effects"), Clip = clip }).Play();
        }

        var mix = new float[2 * 3000];
        Mixer.Current.Mix(mix);
        // Takes the left channel and drops the leading silence, so that an index here matches an
        // index in the clips and jump can be used for both.
        var left = mix.Where((_, i) => i % 2 == 0).SkipWhile(sample => sample == 0).ToArray();

        // The hum, alone, passes; the hum and crash together are brought down to the ceiling, 0.3 to 0.225 in time.
        Assert.Equal(0.3f, left[10], 0.0001f);
        Assert.Equal(0.9f, left[jump + 10], 0.001f);
        // The last sample before the jump is still the hum alone, yet already at the lowered gain:
        // 0.3 × 0.75 = 0.225.
        Assert.InRange(left[jump - 1], 0.22f, 0.23f);
        // The last pair compared is 998 and 999, so the jump itself is left out. At no more than
        // 0.002 a step, the way from 0.3 to 0.225 takes at least 38 samples.
        Assert.InRange(left.Take(jump - 1).Zip(left.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.002f);
        // In decibels: a gain of 0.75 is a reduction of 20 × log10(1 / 0.75), about 2.5.
        Assert.InRange(Mixer.Current.Reduction, 2.4f, 2.6f);
    }
}
