/*
 * Drives the audio bridge against the simulated equalizer service, then in the two situations
 * where no service can be reached. The first test runs a table of operations through Check and
 * afterwards compares the success and error reports that Drain delivers. The others cover a
 * service level below 5, a bridge without its Java object, and the iPhone implementation, which
 * answers fixed values.
 */
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;
using static Vyx.Sdk.Tests.BridgeOperationTests;

namespace Vyx.Sdk.Tests.Device.Audio;

/// <summary>The audio bridge against the simulated headset's equalizer, by Java name.</summary>
public sealed class AudioBridgeTests
{
    [Fact]
    public void Every_operation_reaches_the_audio_service()
    {
        using var t = new SdkRun();
        t.Launch();
        var a = VYXSDKManager.Instance.AudioAPI!;
        var svc = t.Headset.Service<AudioService>();
        var answers = new List<string>();
        // Both events write into one list, so the order between successes and errors is checked
        // too.
        VYXAudioAPI.AudioCallback.onSuccess.Add(id => answers.Add($"success {id}"));
        VYXAudioAPI.AudioCallback.onError.Add((id, code) => answers.Add($"error {id} {code}"));

        // Each row holds a name, a call and the expected value. The expected values are computed
        // before Check starts, while the calls run inside it. Rows build on earlier ones: the flat
        // mode must be read before music is set, and the unsupported acoustic mode must leave
        // music in place.
        Check(
            ("MODE_MOVIES", () => a.MODE_MOVIES, AudioService.MODE_MOVIES),
            ("MODE_MUSIC", () => a.MODE_MUSIC, AudioService.MODE_MUSIC),
            ("MODE_SPORTS", () => a.MODE_SPORTS, AudioService.MODE_SPORTS),
            ("MODE_PRIVACY_VOICECALL", () => a.MODE_PRIVACY_VOICECALL, AudioService.MODE_PRIVACY_VOICECALL),
            ("MODE_FLAT", () => a.MODE_FLAT, AudioService.MODE_FLAT),
            ("MODE_SPOKEN_WORD", () => a.MODE_SPOKEN_WORD, AudioService.MODE_SPOKEN_WORD),
            ("MODE_GAME", () => a.MODE_GAME, AudioService.MODE_GAME),
            ("MODE_BASS_BOOST_EFFECT", () => a.MODE_BASS_BOOST_EFFECT, AudioService.MODE_BASS_BOOST_EFFECT),
            ("MODE_LOUDNESS_ENHANCER", () => a.MODE_LOUDNESS_ENHANCER, AudioService.MODE_LOUDNESS_ENHANCER),
            ("MODE_ACOUSTIC", () => a.MODE_ACOUSTIC, AudioService.MODE_ACOUSTIC),
            ("MODE_ELECTRONICS", () => a.MODE_ELECTRONICS, AudioService.MODE_ELECTRONICS),
            ("ERROR_SET_EQUALIZER_MODE", () => a.ERROR_SET_EQUALIZER_MODE, AudioService.ERROR_SET_EQUALIZER_MODE),
            ("EQUALIZER_MODE_NOT_SUPPORTED", () => a.EQUALIZER_MODE_NOT_SUPPORTED, AudioService.EQUALIZER_MODE_NOT_SUPPORTED),
            ("registerAudioCallback (the launch registered it)", () => svc.Clients.Count, 1),
            ("registerAudioCallback again", () => a.registerAudioCallback() && svc.Clients.Count == 1, true),
            ("getEqualizerMode", () => a.getEqualizerMode(), AudioService.MODE_FLAT),
            ("getSupportedEqualizerModes", () => a.getSupportedEqualizerModes(), svc.getSupportedEqualizerModes()),
            ("setEqualizerMode", () =>
            {
                a.setEqualizerMode(AudioService.MODE_MUSIC);
                return a.getEqualizerMode();
            }, AudioService.MODE_MUSIC),
            ("setEqualizerMode of an unsupported mode", () =>
            {
                a.setEqualizerMode(AudioService.MODE_ACOUSTIC);
                return a.getEqualizerMode();
            }, AudioService.MODE_MUSIC));

        svc.FailNextCommand();
        a.setEqualizerMode(AudioService.MODE_GAME);
        t.Drain();
        const int command = AudioService.COMMAND_SET_EQUALIZER_MODE;
        // One answer per set call, in call order: music succeeds, acoustic is refused with 512,
        // and game meets the forced failure with 99. Nothing is in the list before Drain.
        Assert.Equal([$"success {command}", $"error {command} 512", $"error {command} 99"], answers);
        Assert.Equal(AudioService.MODE_MUSIC, a.getEqualizerMode());

        a.unregisterAudioCallback();
        Assert.Equal(0, svc.Clients.Count);
    }

    [Fact]
    public void Below_level_5_there_is_no_audio_bridge_and_without_the_Java_object_the_answers_are_neutral()
    {
        using (var t = new SdkRun())
        {
            // Level 4 is the highest that still gives no bridge. It is set before AudioAPI is
            // read, as the level decides the answer.
            t.Headset.Build.ServiceApiLevel = 4;
            Assert.Null(VYXSDKManager.Instance.AudioAPI);
        }
        using (var t = new SdkRun())
        {
            var a = VYXAudioAPI.Instance;
            // Passing null leaves the bridge without a Java object. The calls below then do
            // nothing or answer false, null or -1.
            a.getAudioInstance(null);
            a.setEqualizerMode(2);
            a.unregisterAudioCallback();
            Assert.False(a.registerAudioCallback());
            Assert.Null(a.getSupportedEqualizerModes());
            Assert.Equal(-1, a.getEqualizerMode());
            // The zero shows that the neutral answers come from the bridge itself, without asking
            // the service.
            Assert.Equal(0, t.Headset.Service<AudioService>().Clients.Queries);
        }
    }

    [Fact]
    public void In_iPhone_builds_the_equalizer_answers_fixed_values()
    {
        using var t = new SdkRun(Profile.IPhone);
        var a = VYXAudioAPI.Instance;
        Assert.IsType<VYXAudioAPIEngine>(a);
        // Registration reports success here, so a caller cannot tell from it that an equalizer
        // exists.
        Assert.True(a.registerAudioCallback());
        Assert.Equal([0, 1, 2], a.getSupportedEqualizerModes()!);
        Assert.Equal(0, a.getEqualizerMode());
        Assert.Equal((1, 11, 99, 512), (a.MODE_MOVIES, a.MODE_ELECTRONICS, a.ERROR_SET_EQUALIZER_MODE, a.EQUALIZER_MODE_NOT_SUPPORTED));
    }
}
