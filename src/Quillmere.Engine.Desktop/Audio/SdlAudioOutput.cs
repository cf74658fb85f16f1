using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quillmere.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Quillmere.Engine.Desktop.Audio;

/// <summary>Plays the sound engine's mix through the system's speakers, or silently when there are none.</summary>
public sealed unsafe class SdlAudioOutput : IDisposable
{
    private const int Channels = 2;

    /// <summary>The audio subsystem is reference-counted; this many quits is more than any host takes out.</summary>
    private const int MostInitialisations = 8;

    private readonly GCHandle _self;
    private SDL_AudioStream* _stream;
    private float[] _buffer = new float[4096 * Channels];
    private int _faults;

    private SdlAudioOutput(SoundEngine engine)
    {
        Engine = engine;
        _self = GCHandle.Alloc(this);
    }

    public SoundEngine Engine { get; }

    /// <summary>The SDL driver in use: "dummy" when there was no device and the game runs silent.</summary>
    public string Driver { get; private set; } = "none";

    /// <summary>Opens the default output; with no device the game runs silent and this still succeeds.</summary>
    public static SdlAudioOutput Open(SoundEngine engine)
    {
        var output = new SdlAudioOutput(engine);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Warning($"Sound could not start ({SDL_GetError()}); playing silent.");
            RunSilent();
        }

        output._stream = output.OpenStream();
        if (output._stream is null)
        {
            // With no device the subsystem starts but the stream does not; the dummy driver keeps time without one.
            Log.Warning($"No sound device ({SDL_GetError()}); playing silent.");
            RunSilent();
            output._stream = output.OpenStream();
        }

        if (output._stream is null)
        {
            Log.Error($"Even the silent sound driver failed ({SDL_GetError()}); sound is off.");
            return output;
        }

        output.Driver = SDL_GetCurrentAudioDriver() ?? "unknown";
        engine.AttachOutput();
        SDL_ResumeAudioStreamDevice(output._stream);
        return output;
    }

    public void Dispose()
    {
        if (_stream is not null)
        {
            // Destroying the stream closes its device and waits for the callback to return.
            SDL_DestroyAudioStream(_stream);
            _stream = null;
            Engine.DetachOutput();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }

        if (_self.IsAllocated)
        {
            _self.Free();
        }
    }

    private static void RunSilent()
    {
        for (int i = 0; i < MostInitialisations && SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0; i++)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }

        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private SDL_AudioStream* OpenStream()
    {
        var spec = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Channels,
            freq = SoundEngine.SampleRate,
        };
        return SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, &Pull, GCHandle.ToIntPtr(_self));
    }

    // Called by SDL on its audio thread whenever the device wants more.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(IntPtr self, SDL_AudioStream* stream, int additional, int total)
    {
        if (GCHandle.FromIntPtr(self).Target is SdlAudioOutput output)
        {
            output.Fill(stream, additional);
        }
    }

    private void Fill(SDL_AudioStream* stream, int bytes)
    {
        int samples = bytes / sizeof(float);
        samples -= samples % Channels;
        if (samples <= 0)
        {
            return;
        }

        if (samples > _buffer.Length)
        {
            _buffer = new float[samples];
        }

        var span = _buffer.AsSpan(0, samples);
        try
        {
            Engine.Mix(span);
        }
        catch (Exception ex)
        {
            // An exception must not escape into SDL's thread; the mix is silent for this stretch instead.
            span.Clear();
            if (Interlocked.Increment(ref _faults) == 1)
            {
                Log.Exception(ex, this);
            }
        }

        fixed (float* p = _buffer)
        {
            SDL_PutAudioStreamData(stream, (IntPtr)p, samples * sizeof(float));
        }
    }
}
