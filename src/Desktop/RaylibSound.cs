using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace LanternRun.Desktop;

/// <summary>Plays the engine's mix through the sound card; on a machine with none the game runs silently.</summary>
internal sealed unsafe class RaylibSound : IDisposable
{
    /// <summary>About 23 ms at 44.1 kHz: short enough that a tap's sound follows the tap.</summary>
    private const int FramesPerBuffer = 1024;
    private const int BitsPerSample = 32;
    private const int Channels = 2;

    // The sound card's thread calls a static function, which finds the mix here.
    private static Mixer? s_mixer;
    private static bool s_hasFailed;

    private readonly AudioStream _stream;

    private RaylibSound(Mixer mixer)
    {
        Mixer = mixer;
        Raylib.SetAudioStreamBufferSizeDefault(FramesPerBuffer);
        _stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, Channels);
        s_mixer = mixer;
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    public Mixer Mixer { get; }

    /// <summary>Null when there is no sound device.</summary>
    public static RaylibSound? Open()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new RaylibSound(new Mixer());
        Log.Info("There is no sound device; the game plays silently.");
        return null;
    }

    public void Dispose()
    {
        Raylib.StopAudioStream(_stream);
        Raylib.UnloadAudioStream(_stream);
        s_mixer = null;
        Raylib.CloseAudioDevice();
    }

    /// <summary>Linux's sound library prints a page of complaints to the console when a machine has no sound card.</summary>
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&IgnoreAlsa);
        }
    }

    /// <summary>The handler is variadic in C; the arguments past the format are left unread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsa(nint file, int line, nint function, int error, nint format)
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var samples = new Span<float>(buffer, (int)frames * Channels);
        try
        {
            if (s_mixer is { } mixer)
                mixer.Read(samples);
            else
                samples.Clear();
        }
        catch (Exception e)
        {
            // An exception must not cross into the sound library's thread, and one that recurs every few milliseconds is
            // told once.
            samples.Clear();
            if (!s_hasFailed)
                Log.Error("The sound mix failed", e);
            s_hasFailed = true;
        }
    }
}
