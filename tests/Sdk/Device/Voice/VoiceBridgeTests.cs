using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;
using static Vyx.Sdk.Tests.BridgeOperationTests;

namespace Vyx.Sdk.Tests.Device.Voice;

/// <summary>The voice bridge against the simulated headset's recognizer, by Java name.</summary>
public sealed class VoiceBridgeTests
{
    [Fact]
    public void Every_operation_reaches_the_voice_service()
    {
        using var t = new SdkRun();
        var inits = new List<string>();
        var events = new List<string>();
        t.Run.MakeCurrent();
        VYXVoiceAPI.SpeechRecognizerCallback.onInit.Add(inits.Add);
        VYXVoiceAPI.SpeechRecognizerCallback.onSpeechEvent.Add((id, _) => events.Add($"event {id}"));
        VYXVoiceAPI.SpeechRecognizerCallback.onSpeechSessionEnd.Add(_ => events.Add("session end"));
        VYXVoiceAPI.SpeechRecognizerCallback.onSpeechCancelled.Add((reason, _) => events.Add("cancelled " + reason));
        VYXVoiceAPI.SpeechRecognizerCallback.onSpeechResults.Add((text, _) => events.Add("result " + text));
        VYXVoiceAPI.HotwordCallback.onHotwordDetected.Add((id, confidence) => events.Add($"hotword {id} {confidence}"));
        t.Launch();
        var v = VYXVoiceAPI.Instance;
        var svc = t.Headset.Service<VoiceService>();
        var android = (VYXVoiceAPIAndroid)v;

        Check(
            ("EVENT_SPEECH_BEGINNING", () => v.EVENT_SPEECH_BEGINNING, VoiceService.EVENT_SPEECH_BEGINNING),
            ("EVENT_SPEECH_READY", () => v.EVENT_SPEECH_READY, VoiceService.EVENT_SPEECH_READY),
            ("EVENT_SPEECH_END", () => v.EVENT_SPEECH_END, VoiceService.EVENT_SPEECH_END),
            ("ERROR_AUDIO", () => v.ERROR_AUDIO, VoiceService.ERROR_AUDIO),
            ("ERROR_SERVER", () => v.ERROR_SERVER, VoiceService.ERROR_SERVER),
            ("ERROR_CLIENT", () => v.ERROR_CLIENT, VoiceService.ERROR_CLIENT),
            ("ERROR_NETWORK", () => v.ERROR_NETWORK, VoiceService.ERROR_NETWORK),
            ("ERROR_NO_MATCH", () => v.ERROR_NO_MATCH, VoiceService.ERROR_NO_MATCH),
            ("ERROR_SPEECH_TIMEOUT", () => v.ERROR_SPEECH_TIMEOUT, VoiceService.ERROR_SPEECH_TIMEOUT),
            ("ERROR_RECOGNIZER_BUSY", () => v.ERROR_RECOGNIZER_BUSY, VoiceService.ERROR_RECOGNIZER_BUSY),
            ("ERROR_INITIALIZATION_FAIL", () => v.ERROR_INITIALIZATION_FAIL, VoiceService.ERROR_INITIALIZATION_FAIL),
            ("ERROR_INSUFFICIENT_PERMISSIONS", () => v.ERROR_INSUFFICIENT_PERMISSIONS, VoiceService.ERROR_INSUFFICIENT_PERMISSIONS),
            ("ERROR_INITIALIZATION_TIMEOUT_OR_INTERNET", () => v.ERROR_INITIALIZATION_TIMEOUT_OR_INTERNET, VoiceService.ERROR_INITIALIZATION_TIMEOUT_OR_INTERNET),
            ("HOTWORD_ID_HELLO_ZEL", () => v.HOTWORD_ID_HELLO_ZEL, VoiceService.HOT_WORD_ID_HELLO_ZEL),
            ("registerCallbackSpeechRecognizerCallback (the launch registered it)", () => svc.SpeechClients.CountOf(android.VYX_SpeechRecognizer_listenerCallBack), 1),
            ("registerCallbackHotwordCallback (the launch registered it)", () => svc.HotwordClients.CountOf(android.VYX_Hotword_listenerCallBack), 1),
            ("registerCallbackSpeechRecognizerCallback again", () => v.registerCallbackSpeechRecognizerCallback() && svc.SpeechClients.Count == 1, true),
            ("registerCallbackHotwordCallback again", () => v.registerCallbackHotwordCallback() && svc.HotwordClients.Count == 1, true),
            ("isSpeechRecognizerAvailable", () => v.isSpeechRecognizerAvailable(), true),
            ("startListening(language, maxResult, timeoutMs)", () =>
            {
                v.startListening("en-US", 3, 4000L);
                return (svc.Listening, svc.LastRequest);
            }, (true, ("en-US", 3, 4000L))),
            ("stopListening", () =>
            {
                v.stopListening();
                return svc.Listening;
            }, false),
            ("startListening(timeoutMs)", () =>
            {
                v.startListening(7000L);
                return svc.LastRequest;
            }, ("en-US", 10, 7000L)),
            ("cancelListening", () =>
            {
                v.cancelListening();
                return svc.Listening;
            }, false),
            ("retryInitialization", () =>
            {
                v.retryInitialization();
                t.Drain();
                return inits.Count;
            }, 2));

        svc.DetectHotword(0.75f);
        t.Drain();
        Assert.Equal(["{\"languages\":[\"en-US\"]}", "{\"languages\":[\"en-US\"]}"], inits);
        Assert.Equal(
        [
            "event 1", "event 2", "event 3", "session end",
            "event 1", "event 2", "cancelled " + VoiceService.CancelReason, "session end",
            "hotword 11 0.75",
        ], events);

        v.unregisterCallbackSpeechRecognizerCallback();
        v.unregisterCallbackHotwordCallback();
        Assert.Equal((0, 0), (svc.SpeechClients.Count, svc.HotwordClients.Count));
    }

    [Fact]
    public void Before_the_service_is_ready_requests_are_dropped_and_registrations_fail()
    {
        using var t = new SdkRun();
        var v = VYXVoiceAPI.Instance;
        var svc = t.Headset.Service<VoiceService>();
        v.startListening(10000L);
        v.retryInitialization();
        v.stopListening();
        v.cancelListening();
        Check(
            ("isSpeechRecognizerAvailable", () => v.isSpeechRecognizerAvailable(), false),
            ("registerCallbackSpeechRecognizerCallback", () => v.registerCallbackSpeechRecognizerCallback(), false),
            ("registerCallbackHotwordCallback", () => v.registerCallbackHotwordCallback(), false),
            ("no request reached the service", () => svc.Sessions, 0));
        t.Drain();
        Assert.Equal(0, svc.SpeechClients.RegisterCalls);
    }

    [Theory]
    [InlineData("[]", "{\"languages\":[]}")]
    [InlineData("", "{\"languages\":}")]
    [InlineData("[\"en-US\",\"de-DE\"]", "{\"languages\":[\"en-US\",\"de-DE\"]}")]
    public void The_language_list_is_wrapped_into_a_record_unchecked(string service, string raised)
    {
        using var t = new SdkRun();
        var got = new List<string>();
        VYXVoiceAPI.SpeechRecognizerCallback.onInit.Add(got.Add);
        new VYXSpeechRecognizerlistenerCallBack().Invoke("onInit", service);
        Assert.Equal([raised], got);
    }

    [Fact]
    public void In_iPhone_builds_registrations_succeed_and_nothing_is_available()
    {
        using var t = new SdkRun(Profile.IPhone);
        var v = VYXVoiceAPI.Instance;
        Assert.IsType<VYXVoiceAPIEngine>(v);
        v.startListening(10000L);
        Assert.True(v.registerCallbackSpeechRecognizerCallback());
        Assert.True(v.registerCallbackHotwordCallback());
        Assert.False(v.isSpeechRecognizerAvailable());
        Assert.Equal(-1, v.EVENT_SPEECH_END);
        Assert.Equal(11, v.HOTWORD_ID_HELLO_ZEL);
    }
}
