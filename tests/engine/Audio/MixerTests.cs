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
        for (var i = 0; i < 5; i++)
        {
            var clip = new AudioClip("Hum", 1, samples => Array.Fill(samples, 0.8f));
            _ = clip.Samples;
            node.Add(new AudioSource { Bus = new AudioBus("Effects"), Clip = clip }).Play();
        }

        var mix = new float[4000];
        Mixer.Current.Mix(mix.AsSpan(0, 2000));
        node.SetActive(false);
        Mixer.Current.Mix(mix.AsSpan(2000));

        Assert.InRange(mix.Max(), 0.8f, 0.95f);
        Assert.InRange(mix.Zip(mix.Skip(2), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.01f);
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

        Assert.InRange(mix.Prepend(0).Zip(mix, (a, b) => MathF.Abs(a - b)).Max(), 0, 0.01f);
        Assert.Equal(0.5f, mix[^1], 0.001f);
    }
}
