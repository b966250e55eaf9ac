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

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mix.Fill(new Span<Vector2>(buffer, (int)frames));
}
