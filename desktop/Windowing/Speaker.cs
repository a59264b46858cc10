using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Broodkeeper.Desktop;

/// <summary>Plays a host's mixer on the sound device, and falls silent in the background. Without a device it does nothing.</summary>
public sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2;

    // The sound library pans a stereo stream by a law that leaves both sides at 0.6875 when centred, which would put the
    // whole game 3.25 dB below the level that its mixer limits to.
    private const float CentredPanGain = 0.6875f;

    private static Mixer? _mixer;
    private readonly Rl.AudioStream _stream;

    public Speaker(Host host)
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no sound device: the game runs silent.");
            return;
        }

        _mixer = host.Get<Mixer>();
        _mixer.IsConnected = true;
        _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, 8 * sizeof(float), Channels);
        Raylib.SetAudioStreamVolume(_stream, 1 / CentredPanGain);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
        host.Backgrounded += () => Raylib.PauseAudioStream(_stream);
        host.Foregrounded += () => Raylib.ResumeAudioStream(_stream);
    }

    public void Dispose()
    {
        if (!Raylib.IsAudioDeviceReady())
            return;
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        _mixer = null;
    }

    // Linux's sound library prints a page of complaints about every device that it does not find.
    private static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => _mixer?.Mix(new Span<float>(buffer, (int)frames * Channels));
}
