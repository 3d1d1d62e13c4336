using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Corvane.Engine.Audio;
using Raylib_cs;

namespace Corvane.Desktop.Windowing;

/// <summary>Plays the world's mixer on the sound device.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;
    private const int BitsPerSample = 32;

    // The device's thread calls back with nothing to say who asked.
    private static Mixer? mixer;

    private readonly AudioStream stream;

    private Speakers()
    {
        mixer = Mixer.Connect();
        stream = Raylib.LoadAudioStream(Engine.Audio.Sound.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>None on a machine without a sound device, where any further sound call would crash.</summary>
    public static Speakers? TryOpen()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new();
        Log.Info("There is no sound device, so the game is silent.");
        return null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>It would print dozens of lines about every device that it does not find.</summary>
    private static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&SayNothing);
    }

    [UnmanagedCallersOnly]
    private static void SayNothing() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint frames) => mixer!.Read(new(samples, (int)frames * Channels));
}
