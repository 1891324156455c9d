/*
 * Checks the manager that sits between application code and the audio bridge. It copies the mode
 * and error codes, passes mode operations on only from service level 9, and raises the bridge's
 * answers again on the main thread. The tests subscribe to its static events or count its
 * warnings, then vary pause, enablement, service level and the presence of a bridge.
 */
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Sdk.Tests.Device.Audio;

/// <summary>The audio manager: codes copied at start, mode operations gated on the service level, answers raised once on the main thread.</summary>
public sealed class AudioManagerTests
{
    /// <summary>
    /// Must match the logged text exactly, as the warnings are counted by it.
    /// </summary>
    const string Warning = "Audio Equalizer not supported!, Please update companion app!";

    static VYXAudioManager Manager => VYXPersistance<VYXAudioManager>.Instance!;

    [Fact]
    public void Each_answer_is_raised_once_on_the_main_thread_and_none_while_paused_or_disabled()
    {
        using var t = new SdkRun();
        var answers = new List<string>();
        t.Run.MakeCurrent();
        VYXAudioManager.OnSuccess.Add(id => answers.Add($"success {id} {t.Run.IsMainThread}"));
        VYXAudioManager.OnError.Add((id, code) => answers.Add($"error {id} {code} {t.Run.IsMainThread}"));
        t.Launch();
        var m = Manager;
        Assert.Equal((AudioService.MODE_MOVIES, AudioService.MODE_ELECTRONICS, AudioService.EQUALIZER_MODE_NOT_SUPPORTED),
            (m.MODE_MOVIES, m.MODE_ELECTRONICS, m.EQUALIZER_MODE_NOT_SUPPORTED));

        m.SetEqualizerMode(m.MODE_MUSIC);
        m.SetEqualizerMode(m.MODE_ACOUSTIC);
        t.Settle();
        // The trailing True shows each answer arrived on the main thread.
        Assert.Equal(["success 1 True", "error 1 512 True"], answers);
        Assert.Equal(m.MODE_MUSIC, m.GetEqualizerMode());
        Assert.Equal(t.Headset.Service<AudioService>().getSupportedEqualizerModes(), m.GetSupportedEqualizerModes());
        Assert.Contains("AudioEqualizer : Setting mode through manager 2", t.Lines());

        // An answer that comes in while paused or disabled is dropped, not kept for later: the
        // game and flat changes never show up in the final list.
        t.SetPaused(true);
        m.SetEqualizerMode(m.MODE_GAME);
        t.Settle();
        t.SetPaused(false);
        m.Enabled = false;
        m.SetEqualizerMode(m.MODE_FLAT);
        t.Settle();
        // Enabling and then resuming are two chances to subscribe twice; the sports change must
        // still add a single success.
        m.Enabled = true;
        t.SetPaused(true);
        t.SetPaused(false);
        m.SetEqualizerMode(m.MODE_SPORTS);
        t.Settle();
        Assert.Equal(["success 1 True", "error 1 512 True", "success 1 True"], answers);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(8, true)]
    public void Below_level_9_the_mode_operations_only_warn(int level, bool codesCopied)
    {
        using var t = new SdkRun();
        t.Headset.Build.ServiceApiLevel = level;
        t.Launch();
        var m = Manager;
        // At level 4 the codes stay 0, while at level 8 they are copied although the mode
        // operations are still refused.
        Assert.Equal(codesCopied ? AudioService.MODE_GAME : 0, m.MODE_GAME);
        m.SetEqualizerMode(2);
        Assert.Null(m.GetSupportedEqualizerModes());
        Assert.Equal(-1, m.GetEqualizerMode());
        Assert.Equal(AudioService.MODE_FLAT, t.Headset.Service<AudioService>().getEqualizerMode());
        // The three calls account for three warnings; level 4, where no codes are copied, logs one
        // more.
        Assert.Equal(codesCopied ? 3 : 4, t.Count(Warning));
    }

    [Fact]
    public void Without_a_bridge_the_mode_operations_answer_nothing()
    {
        using var t = new SdkRun();
        // Only the manager is put in the scene and nothing is launched, so no bridge is set up for
        // it.
        t.Scene(() => new SceneObject("audio").AddComponent<VYXAudioManager>());
        t.Frame(2);
        var m = Manager;
        m.SetEqualizerMode(2);
        Assert.Null(m.GetSupportedEqualizerModes());
        Assert.Equal(-1, m.GetEqualizerMode());
        Assert.Contains("AudioEqualizer : null API instance", t.Lines());
        Assert.Equal(0, m.MODE_MUSIC);
    }
}
