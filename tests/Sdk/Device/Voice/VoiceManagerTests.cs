/*
 * Drives the voice manager against a simulated recognizer and checks which language it asks for,
 * what it raises and when it keeps quiet. Most tests build a VoiceFixture, subscribe to the static
 * events of VYXVoiceManager, act through the manager or the recognizer, and then drain or step
 * frames so that the reports can arrive. Reports the recognizer would not make by itself are sent
 * through Proxy under their callback names. The last two tests build an SdkRun directly, because
 * they need another profile or a scene without the bridge.
 */
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Sdk.Tests.Device.Voice;

/// <summary>The voice manager: the listening language, requests, and the recognizer's reports raised again on the main thread.</summary>
public sealed class VoiceManagerTests
{
    /// <summary>
    /// Looked up again at each use, so it follows the current API instance. The cast holds only in
    /// a run where that instance is the Android one.
    /// </summary>
    static VYXSpeechRecognizerlistenerCallBack Proxy => ((VYXVoiceAPIAndroid)VYXVoiceAPI.Instance).VYX_SpeechRecognizer_listenerCallBack;

    [Fact]
    public void Listening_uses_the_first_language_the_recognizer_reports_or_en_US()
    {
        using var f = new VoiceFixture();
        var starts = 0;
        VYXVoiceManager.OnSpeechStart.Add(() => starts++);
        Assert.Equal("en-US", f.Manager.languageCode);

        // The report is a JSON array, and its first entry replaces the en-US the manager began
        // with.
        Proxy.Invoke("onInit", "[\"de-DE\",\"en-US\"]");
        f.Manager.StartListening();
        Assert.Equal(("de-DE", 10, 10000L), f.Recognizer.LastRequest);
        f.Manager.CancelListening();

        // Empty text, an empty array and an object in place of an array name no language, so de-DE
        // must survive all three.
        foreach (var unreadable in new[] { "", "[]", "{\"x\":1}" }) Proxy.Invoke("onInit", unreadable);
        Assert.Equal("de-DE", f.Manager.languageCode);

        // An empty code is not sent on: the next request falls back to en-US.
        f.Manager.languageCode = "";
        f.Manager.StartListening();
        Assert.Equal("en-US", f.Recognizer.LastRequest.Language);
        Assert.Equal(2, starts);
    }

    [Fact]
    public void Every_report_is_raised_on_the_main_thread_in_the_recognizer_order()
    {
        using var f = new VoiceFixture();
        var seen = new List<string>();
        var main = new List<bool>();
        // Both lists grow together, so main[i] tells which thread raised seen[i].
        void Add(string s)
        {
            seen.Add(s);
            main.Add(f.T.Run.IsMainThread);
        }
        VYXVoiceManager.OnSpeechEvent.Add((e, _) => Add($"event {e}"));
        VYXVoiceManager.OnSpeechPartialResults.Add((s, _) => Add("partial " + s));
        VYXVoiceManager.OnSpeechResults.Add((s, _) => Add("result " + s));
        VYXVoiceManager.OnSpeechIntents.Add((s, _) => Add("intent " + s));
        VYXVoiceManager.OnSpeechError.Add(s => Add("error " + s));
        VYXVoiceManager.OnSpeechCancelled.Add((s, _) => Add("cancelled " + s));
        VYXVoiceManager.OnSpeechSessionEnd.Add(_ => Add("end"));
        VYXVoiceManager.OnHotwordDetected.Add((id, c) => Add($"hotword {id} {c}"));

        f.Manager.StartListening();
        f.Recognizer.Type('h');
        f.Recognizer.Type('i');
        f.Recognizer.Finish();
        // The second session is cancelled: the expected list gives it a cancelled report and an
        // end, but no End event and no result.
        f.Manager.StartListening();
        f.Manager.CancelListening();
        f.Recognizer.DetectHotword(0.5f);
        // As the service would: on its own thread, after what it already reported.
        f.T.Headset.Thread.Post(() =>
        {
            Proxy.Invoke("onSpeechEvent", 42, 1L);
            Proxy.Invoke("onSpeechIntents", "{\"intent\":\"open\"}", 2L);
            // This code has no name of its own, so it must come out as Unknown Error.
            Proxy.Invoke("onError", 1234);
        });
        f.Manager.StartListening();
        // Asking again while a session runs brings only the busy error; the running session gets
        // no end report.
        f.Manager.StartListening();
        f.T.Drain();
        // The recognizer has finished its side by now, yet nothing is raised until the main thread
        // steps a frame.
        Assert.Empty(seen);
        f.T.Frame();

        Assert.Equal(
        [
            "event Beginning", "event Ready", "partial h", "partial hi", "event End", "result hi", "end",
            "event Beginning", "event Ready", "cancelled " + VoiceService.CancelReason, "end",
            "hotword 11 0.5", "event 42", "intent {\"intent\":\"open\"}", "error Unknown Error",
            "event Beginning", "event Ready", "error ERROR_RECOGNIZER_BUSY",
        ], seen);
        Assert.All(main, Assert.True);
    }

    [Fact]
    public void Showing_twice_asks_once_stopping_while_idle_is_silent_and_reports_while_disabled_are_lost()
    {
        using var f = new VoiceFixture();
        var events = 0;
        VYXVoiceManager.OnSpeechEvent.Add((_, _) => events++);
        VYXVoiceManager.OnSpeechSessionEnd.Add(_ => events++);
        f.Manager.ShowVoiceToolkit();
        f.Manager.ShowVoiceToolkit();
        Assert.Equal(1, f.Recognizer.Sessions);
        f.Manager.HideVoiceToolkit();
        f.T.Settle();
        // The start accounts for two reports and the stop for two: the End event and the session
        // end.
        Assert.Equal(4, events);

        f.Manager.StopListening();
        f.Manager.CancelListening();
        f.T.Settle();
        Assert.Equal(4, events);

        f.Manager.Enabled = false;
        // Disabling loses the reports, not the request. Stopping while idle is silent, so the step
        // from 4 to 6 below shows that a session was running.
        f.Manager.StartListening();
        f.T.Settle();
        Assert.Equal(4, events);
        f.Manager.Enabled = true;
        f.Manager.StopListening();
        f.T.Settle();
        Assert.Equal(6, events);

        // Without a panel, hiding does not stop listening.
        f.Manager.VoiceToolkit = null;
        f.Manager.StartListening();
        f.Manager.HideVoiceToolkit();
        Assert.True(f.Recognizer.Listening);
    }

    [Fact]
    public void In_the_editor_nothing_is_asked_and_in_iPhone_builds_requests_go_nowhere()
    {
        using (var t = new SdkRun(Profile.Editor))
        {
            var starts = 0;
            VYXVoiceManager.OnSpeechStart.Add(() => starts++);
            t.Load();
            // Three seconds of frames, longer than the two seconds for which a manager looks for
            // its bridge.
            t.Frame(3 * 60);
            var m = VYXPersistance<VYXVoiceManager>.Instance!;
            m.StartListening();
            Assert.Equal((false, false, 0), (m.IsAPIReady(), m.IsSpeechRecognizerAvailable, starts));
            Assert.False(m.VoiceToolkit!.ActiveSelf);
        }
        using (var t = new SdkRun(Profile.IPhone))
        {
            var starts = 0;
            VYXVoiceManager.OnSpeechStart.Add(() => starts++);
            t.Load();
            t.Frame(2);
            var m = VYXPersistance<VYXVoiceManager>.Instance!;
            m.ShowVoiceToolkit();
            // Here the API counts as ready without a recognizer, so the start event is raised and
            // the panel opens all the same.
            Assert.Equal((true, false, 1), (m.IsAPIReady(), m.IsSpeechRecognizerAvailable, starts));
            Assert.True(m.VoiceToolkit!.ActiveSelf);
        }
    }

    [Fact]
    public void A_manager_that_found_no_bridge_within_two_seconds_never_looks_again()
    {
        using var t = new SdkRun();
        // Only the voice manager is in the scene; the VYXManager that brings the bridge is added
        // after 125 frames, just past two seconds.
        t.Scene(() => new SceneObject("voice").AddComponent<VYXVoiceManager>());
        t.Frame(2 * 60 + 5);
        new SceneObject("root").AddComponent<VYXManager>();
        t.Frame(60);
        // Shows that the bridge exists by now, so the manager is unready because it stopped
        // looking and not for want of a bridge.
        Assert.NotNull(VYXPersistance<VYXManager>.Instance!.GetVoiceAPI());
        Assert.False(VYXPersistance<VYXVoiceManager>.Instance!.IsAPIReady());
    }
}
