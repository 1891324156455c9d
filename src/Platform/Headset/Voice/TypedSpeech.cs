using Vyx.Engine;

namespace Vyx.Headset;

/// <summary>
/// Typing is speaking: while the simulated recognizer listens, the keys typed this frame are what the user
/// says (Backspace takes one back, Enter ends the utterance). Other frames leave the key queue alone.
/// </summary>
public sealed class TypedSpeech : Component
{
    protected override void OnUpdate()
    {
        if (EngineRun.Current.GetService<SimulatedHeadset>() is not { } headset) return;
        var voice = headset.Service<VoiceService>();
        if (!voice.Listening) return;
        while (Input.PollKeyEvent(out var e))
        {
            if (!e.IsKeyDown || e.Control || e.Alt || e.CommandKey) continue;
            if (e.Key == Key.Backspace) voice.Backspace();
            else if (e.Character == '\n') voice.Finish();
            else if (e.Character != '\0') voice.Type(e.Character);
        }
    }
}
