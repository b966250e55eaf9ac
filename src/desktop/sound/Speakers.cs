using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace BarbellStreet.Desktop.Sound;

/// <summary>Plays the engine's sound on the machine's device. With no device it does nothing.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private static readonly SoundMix Mix = new();

    private readonly AudioStream? stream;

    public Speakers()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warning("There is no sound device; the game will be silent.");
            return;
        }

        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    /// <summary>Called once after each step of the engine.</summary>
    public void Follow()
    {
        if (stream is not null)
        {
            Mix.Follow();
        }
    }

    public void Dispose()
    {
        if (stream is { } playing)
        {
            Raylib.UnloadAudioStream(playing);
            Raylib.CloseAudioDevice();
        }
    }

    /// <summary>
    /// On a Linux machine without a sound card, the sound library writes dozens of lines of its own to the terminal while it
    /// looks for one. The player needs only the one line in the log, which says that the game is silent.
    /// </summary>
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&IgnoreAlsa);
        }
    }

    // The library passes more arguments after these, which a handler that ignores them may leave alone.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsa(nint file, int line, nint function, int error, nint format)
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mix.Fill(new Span<Vector2>(buffer, (int)frames));
}
