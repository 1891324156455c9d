/*
 * Checks the SDL audio backend in two runs, one after the other, that differ in the driver hint
 * set before the backend is made. PlayTone starts a looping tone, and the source's Time then shows
 * what moves the sound on: the run's frames without a driver, the device with one.
 */
using SDL;
using Vyx.Engine;
using static SDL.SDL3;

namespace Vyx.Desktop.Tests.Audio;

public sealed class SdlAudioBackendTests
{
    static AudioSource PlayTone()
    {
        var clip = AudioClip.Create("tone", 48000, 1, 48000);
        var data = new float[48000];
        for (var i = 0; i < data.Length; i++) data[i] = 0.2f * MathF.Sin(i * 0.05f);
        clip.SetData(data, 0);
        var source = new SceneObject("speaker").AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = true;
        source.Play();
        return source;
    }

    [Fact]
    public void Without_a_usable_driver_it_runs_silently_and_with_the_dummy_driver_it_plays()
    {
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "no-such-driver", SDL_HintPriority.SDL_HINT_OVERRIDE);
        using (var run = new EngineRun(Profile.Android, new SteppedClock(), Path.GetTempPath()))
        {
            var backend = new SdlAudioBackend();
            run.SetService<IAudioBackend>(backend);
            var source = PlayTone();
            // Thirty frames of 1/60 s make 0.5 s, still inside the one-second clip, so looping has
            // not yet wrapped Time.
            for (var i = 0; i < 30; i++) run.Frame(1.0 / 60);
            Assert.False(backend.Playing);
            Assert.Equal(0.5f, source.Time, 2); // mixed by the clock instead
        }

        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        using (var run = new EngineRun(Profile.Android, new SteppedClock(), Path.GetTempPath()))
        {
            var backend = new SdlAudioBackend();
            run.SetService<IAudioBackend>(backend);
            var source = PlayTone();
            Assert.True(backend.Playing);
            // No frame is run while waiting, so Time can grow only if the device itself takes
            // sound. The five-second limit turns a stuck device into a failed assert instead of a
            // hang.
            var waited = System.Diagnostics.Stopwatch.StartNew();
            while (source.Time < 0.1f && waited.Elapsed < TimeSpan.FromSeconds(5)) Thread.Sleep(10);
            Assert.True(source.Time >= 0.1f, $"the device took {source.Time} s of sound in {waited.Elapsed}");
            Assert.NotNull(backend.CaptureDevices);
        }
    }
}
