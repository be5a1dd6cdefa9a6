using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lanternfall.Desktop;

/// <summary>Feeds the mixer to the sound device, on the device's own thread, so that a slow frame leaves no gap.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    private static readonly Mixer Mixer = new();
    private static readonly ImageFilter Filter = new();

    private readonly AudioStream _stream;

    private SoundOutput()
    {
        _stream = Raylib.LoadAudioStream(Mixer.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
        Audio.Mixer = Mixer;
    }

    /// <summary>Null when there is no device; the game then plays on in silence.</summary>
    public static SoundOutput? Open()
    {
        DeviceBuffer.Request();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new SoundOutput() : null;
    }

    public void Dispose()
    {
        Audio.Mixer = null;
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var output = new Span<Vector2>(buffer, (int)frames);
        Mixer.Render(output);
        Filter.Apply(output);
    }
}
