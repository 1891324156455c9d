using SDL;
using Vyx.Engine;
using static SDL.SDL3;

namespace Vyx.Desktop;

/// <summary>
/// Sound through SDL: a thread of its own keeps about 40 ms of the engine's mix queued on the default
/// playback device, and recording devices are read into the engine's microphones. Where SDL has no sound
/// (no device, the dummy driver refusing, no audio part at all) it mixes silently by the run's clock instead.
/// </summary>
public sealed unsafe class SdlAudioBackend : IAudioBackend
{
    const int Rate = 48000, Stereo = 2, BlockFrames = 480, QueuedFrames = 1920;

    readonly ClockedAudioBackend silent = new(Rate, Stereo);
    SDL_AudioStream* stream;
    Thread? thread;
    volatile bool running;
    bool sdlStarted;

    public int Frequency => Rate;

    public int Channels => Stereo;

    /// <summary>True while SDL plays the mix (false: silent by the clock).</summary>
    public bool Playing => stream is not null;

    public void Start(AudioMixer mixer)
    {
        if (!StartSdl() || !OpenPlayback())
        {
            Log.Warning($"no sound device ({SDL_GetError()}): running silently");
            silent.Start(mixer);
            return;
        }
        running = true;
        thread = new Thread(() => Feed(mixer)) { IsBackground = true, Name = "sound" };
        thread.Start();
    }

    bool StartSdl()
    {
        if (sdlStarted) return true;
        // Where the machine has no sound at all, SDL's own silent driver, so no sound library complains on the terminal.
        if (Environment.GetEnvironmentVariable("SDL_AUDIO_DRIVER") is null && SoundOutputs.Available().Count == 0)
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        sdlStarted = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return sdlStarted;
    }

    bool OpenPlayback()
    {
        var spec = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Stereo, freq = Rate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, null, IntPtr.Zero);
        if (stream is null) return false;
        SDL_ResumeAudioStreamDevice(stream);
        return true;
    }

    /// <summary>The sound thread: tops the queue up a block at a time, and naps while it is full enough.</summary>
    void Feed(AudioMixer mixer)
    {
        var block = new float[BlockFrames * Stereo];
        const int bytesPerFrame = Stereo * sizeof(float);
        while (running)
        {
            if (SDL_GetAudioStreamQueued(stream) >= QueuedFrames * bytesPerFrame)
            {
                Thread.Sleep(3);
                continue;
            }
            mixer.Render(block);
            fixed (float* p = block) SDL_PutAudioStreamData(stream, (IntPtr)p, block.Length * sizeof(float));
        }
    }

    public string[] CaptureDevices
    {
        get
        {
            if (!StartSdl()) return [];
            var names = new List<string>();
            foreach (var id in RecordingDevices()) names.Add(SDL_GetAudioDeviceName(id) ?? "");
            return [.. names];
        }
    }

    public IAudioCapture? OpenCapture(string device, int frequency)
    {
        if (!StartSdl()) return null;
        foreach (var id in RecordingDevices())
        {
            if (SDL_GetAudioDeviceName(id) != device) continue;
            var spec = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = frequency };
            var s = SDL_OpenAudioDeviceStream(id, &spec, null, IntPtr.Zero);
            if (s is null) return null;
            SDL_ResumeAudioStreamDevice(s);
            return new SdlCapture(s);
        }
        return null;
    }

    static List<SDL_AudioDeviceID> RecordingDevices()
    {
        var list = new List<SDL_AudioDeviceID>();
        int count;
        var ids = SDL_GetAudioRecordingDevices(&count);
        if (ids is null) return list;
        for (var i = 0; i < count; i++) list.Add(ids[i]);
        SDL_free(ids);
        return list;
    }

    public void Dispose()
    {
        running = false;
        thread?.Join(TimeSpan.FromSeconds(1));
        thread = null;
        if (stream is not null)
        {
            SDL_DestroyAudioStream(stream);
            stream = null;
        }
        silent.Dispose();
        if (sdlStarted) SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        sdlStarted = false;
    }

    /// <summary>One recording device's stream, converted by SDL to mono floats at the asked rate.</summary>
    sealed class SdlCapture(SDL_AudioStream* stream) : IAudioCapture
    {
        SDL_AudioStream* stream = stream;

        public int Read(Span<float> into)
        {
            if (stream is null) return 0;
            fixed (float* p = into)
            {
                var got = SDL_GetAudioStreamData(stream, (IntPtr)p, into.Length * sizeof(float));
                return got > 0 ? got / sizeof(float) : 0;
            }
        }

        public void Dispose()
        {
            if (stream is null) return;
            SDL_DestroyAudioStream(stream);
            stream = null;
        }
    }
}
