/*
 * Compares what the voice panel shows, as status, result text and visible buttons, with what the
 * recognizer has just done. Each test builds a VoiceFixture, opens the panel, lets the simulated
 * recognizer speak, fail or stay silent, and then settles or steps frames before reading the
 * screen, since reports reach the panel only on the main thread. The button tests count frames on
 * both sides of a delay, because OK and Retry act a little after the press while Close and Back
 * act within the call.
 */
using System.Numerics;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Sdk.Tests.Device.Voice;

/// <summary>The floating voice panel as a user sees it: the prompt, the recognizer's state, the result or message, and the buttons.</summary>
public sealed class VoicePanelTests
{
    [Fact]
    public void The_voice_action_opens_the_panel_2_units_ahead_then_it_listens_and_shows_the_result_with_OK_and_Retry()
    {
        using var f = new VoiceFixture();
        Assert.False(f.Toolkit.ActiveSelf);
        var seen = new List<(string Status, string Result, string Buttons)>();
        f.Manager.ShowVoiceToolkit();
        seen.Add((f.Status, f.Result, f.Buttons));
        Assert.Equal(new Vector3(0, 0, 2), f.Toolkit.Transform.Position);
        Assert.Equal(("", VYXVoiceUIManager.Prompt, ""), seen[0]);

        // The panel has started: it now hears the manager's events; this records what each one left on screen.
        f.T.Frame();
        // Added after the panel's own handlers, Snap runs behind them and reads the text each
        // event has just produced. Subscribed before that frame, it would read the text left by
        // the event before.
        void Snap() => seen.Add((f.Status, f.Result, f.Buttons));
        VYXVoiceManager.OnSpeechEvent.Add((_, _) => Snap());
        VYXVoiceManager.OnSpeechPartialResults.Add((_, _) => Snap());
        VYXVoiceManager.OnSpeechResults.Add((_, _) => Snap());
        f.T.Settle();
        Assert.True(f.StatusBackgroundShown);
        f.Recognizer.Say("Show my photos.");
        f.T.Settle();
        f.T.Frame();

        // The rows follow the reports: before any event, Beginning, Ready, one partial for each
        // word added, End, which clears the status, and the final result, which loses its full
        // stop and brings the buttons.
        Assert.Equal(
        [
            ("", VYXVoiceUIManager.Prompt, ""),
            (VYXVoiceUIManager.Preparing, VYXVoiceUIManager.Prompt, ""),
            (VYXVoiceUIManager.Listening, VYXVoiceUIManager.Prompt, ""),
            (VYXVoiceUIManager.Listening, "Show", ""),
            (VYXVoiceUIManager.Listening, "Show my", ""),
            (VYXVoiceUIManager.Listening, "Show my photos.", ""),
            ("", "Show my photos.", ""),
            ("", "Show my photos", "OK Retry"),
        ], seen);
        // The background goes with the status text: shown while listening, gone once the status is
        // empty.
        Assert.False(f.StatusBackgroundShown);
    }

    [Fact]
    public void Ten_silent_seconds_give_no_voice_detected_with_Retry_and_Retry_asks_again()
    {
        using var f = new VoiceFixture();
        f.Open();
        // The two waits stand on either side of the limit: 9.8 seconds still listens, 10.2 seconds
        // has given up.
        f.Wait(9.8);
        Assert.Equal((VYXVoiceUIManager.Listening, VYXVoiceUIManager.Prompt, ""), (f.Status, f.Result, f.Buttons));
        f.Wait(0.4);
        Assert.Equal(("", VYXVoiceUIManager.NoVoice, "Retry"), (f.Status, f.Result, f.Buttons));
        Assert.False(f.Recognizer.Listening);

        f.Press(f.Panel.RetryButton!);
        // The press restores the prompt at once, but the Retry button stays until the new session
        // begins.
        Assert.Equal(("", VYXVoiceUIManager.Prompt, "Retry"), (f.Status, f.Result, f.Buttons));
        // Six frames are a tenth of a second, too short for the delayed request; with eight more,
        // about 0.23 seconds have passed and the second session has been asked for.
        f.T.Frame(6);
        Assert.Equal(1, f.Recognizer.Sessions);
        f.T.Frame(8);
        f.T.Settle();
        Assert.Equal((2, ""), (f.Recognizer.Sessions, f.Buttons));
        Assert.Equal(VYXVoiceUIManager.Listening, f.Status);
    }

    [Fact]
    public void OK_hides_the_panel_after_a_fifth_of_a_second_and_Close_and_Back_at_once_all_stop_listening()
    {
        using var f = new VoiceFixture();
        f.Open();
        f.Recognizer.Say("hello");
        f.T.Settle();
        f.Press(f.Panel.OkButton!);
        // The same bracket as for Retry: still open after 6 frames, closed by the 14th.
        f.T.Frame(6);
        Assert.True(f.Toolkit.ActiveSelf);
        f.T.Frame(8);
        Assert.False(f.Toolkit.ActiveSelf);

        f.Open();
        Assert.True(f.Recognizer.Listening);
        f.Press(f.Close);
        // No frame is stepped after the press, so both the hiding and the stop must happen inside
        // it.
        Assert.False(f.Toolkit.ActiveSelf);
        Assert.False(f.Recognizer.Listening);

        f.Open();
        ((IBackHandler)f.Panel).OnBackAction();
        Assert.False(f.Toolkit.ActiveSelf);
        Assert.False(f.Recognizer.Listening);

        // Reopened, it starts again at the prompt; a Retry still waiting when the panel closed is dropped.
        f.Open();
        f.Recognizer.Say("again");
        f.T.Settle();
        f.Press(f.Panel.RetryButton!);
        f.Press(f.Close);
        f.T.Frame(30);
        // Four sessions for the four times this test opened the panel. A Retry that outlived the
        // closing would have made a fifth within those 30 frames.
        Assert.Equal(4, f.Recognizer.Sessions);
        f.Manager.ShowVoiceToolkit();
        Assert.Equal(("", VYXVoiceUIManager.Prompt, ""), (f.Status, f.Result, f.Buttons));
    }

    /// <summary>
    /// Each row holds a code, the message and the single button offered with it. Code 99 is
    /// unknown: the manager reports it as Unknown Error, and the panel shows that behind the same
    /// words.
    /// </summary>
    public static TheoryData<int, string, string> Errors() => new()
    {
        { VoiceService.ERROR_SPEECH_TIMEOUT, "No voice detected.", "Retry" },
        { VoiceService.ERROR_RECOGNIZER_BUSY, "Processing...Please try again after sometime.", "OK" },
        { VoiceService.ERROR_INITIALIZATION_FAIL, "Initialization error. Please try again.", "Retry" },
        { VoiceService.ERROR_INSUFFICIENT_PERMISSIONS, "Please check your phone and allow ZelVeyra to access the microphone.", "OK" },
        { VoiceService.ERROR_INITIALIZATION_TIMEOUT_OR_INTERNET, "Check your internet connection and try again.", "Retry" },
        { VoiceService.ERROR_AUDIO, "Audio Error. Please try again after sometime.", "OK" },
        { VoiceService.ERROR_SERVER, "Server Error. Please try again after sometime.", "OK" },
        { VoiceService.ERROR_CLIENT, "Initialization Error. Please try again.", "Retry" },
        { VoiceService.ERROR_NETWORK, "Check your internet connection and try again.", "Retry" },
        { VoiceService.ERROR_NO_MATCH, "No results found.", "Retry" },
        { 99, "Unknown Error: Unknown Error", "OK" },
    };

    [Theory]
    [MemberData(nameof(Errors))]
    public void Each_recognizer_error_shows_its_message_and_button(int code, string message, string buttons)
    {
        using var f = new VoiceFixture();
        // Set before opening, because opening the panel starts the session that is to fail.
        f.Recognizer.FailNext(code);
        f.Open();
        f.T.Frame();
        Assert.Equal(("", message, buttons), (f.Status, f.Result, f.Buttons));
    }

    /// <summary>
    /// Only the three marks go, not spaces: "..., well." keeps the space before "well". A result
    /// made of marks alone becomes empty and still offers both buttons, and NO-MATCH is replaced by
    /// the no-voice message.
    /// </summary>
    [Theory]
    [InlineData("Where is it?", "Where is it")]
    [InlineData(".,?", "")]
    [InlineData("NO-MATCH", VYXVoiceUIManager.NoVoice)]
    [InlineData("..., well.", " well")]
    public void A_final_result_is_trimmed_of_stops_commas_and_question_marks_and_offers_both_buttons(string said, string shown)
    {
        using var f = new VoiceFixture();
        f.Open();
        f.Recognizer.Say(said);
        f.T.Settle();
        Assert.Equal((shown, "OK Retry"), (f.Result, f.Buttons));

        // A late end event clears the status and keeps the buttons.
        f.Panel.StatusText!.Text = VYXVoiceUIManager.Listening;
        var proxy = ((VYXVoiceAPIAndroid)VYXVoiceAPI.Instance).VYX_SpeechRecognizer_listenerCallBack;
        proxy.Invoke("onSpeechEvent", VoiceService.EVENT_SPEECH_END, 0L);
        Assert.Equal(("", "OK Retry"), (f.Status, f.Buttons));
    }

    [Fact]
    public void The_panel_faces_along_the_view_without_roll_and_ignores_where_the_head_is()
    {
        using var f = new VoiceFixture();
        var head = VYXPersistance<VYXRigManager>.Instance!.GetHeadObject()!;
        // A quarter turn of yaw and 22.5 degrees of pitch, without roll, so that a panel that
        // ignored either angle would miss the expected place.
        head.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.PI / 2, -MathF.PI / 8, 0);
        f.Manager.ShowVoiceToolkit();
        var panel = f.Toolkit.Transform;
        var forward = head.Transform.Forward;
        Assert.True(Vector3.Distance(forward * 2, panel.Position) < 1e-4f, $"{panel.Position}");
        Assert.True(Vector3.Distance(forward, panel.Forward) < 1e-4f, $"{panel.Forward}");
        // A right axis without height is level, which is what having no roll means.
        Assert.True(MathF.Abs(panel.Right.Y) < 1e-4f, $"rolled: {panel.Right}");
        // With the head away from the origin, the position check above shows that the panel is
        // placed two units from the origin and not from the head.
        Assert.NotEqual(Vector3.Zero, head.Transform.Position);
    }
}
