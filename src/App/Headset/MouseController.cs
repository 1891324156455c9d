using System.Numerics;
using Vyx.Engine;
using Vyx.Headset;

namespace Vyx.App;

/// <summary>
/// The mouse and keyboard play the hand controller through the simulated interaction service, so the input
/// module runs as it would on the glasses. The pose follows the mouse; the left button is the trigger, the
/// right button held the trackpad press, Esc the app button (held, its long press), Home the home button; the wheel swipes vertically,
/// Shift+wheel and ← → horizontally. The controller's source keeps only the latest button between two of its
/// pre-updates, so edges are queued and handed out one per pose poll, with an idle poll after each release.
/// Main thread: the frame's start reads the input, the pose poll sends.
/// </summary>
internal sealed class MouseController
{
    public const int Trigger = 32, Trackpad = 4, App = 16, Home = 8;

    /// <summary>Pending wheel notches beyond which more are dropped: a fast spin should not scroll on for seconds.</summary>
    public const int MaxNotches = 8;

    readonly InteractionService service;
    readonly MousePose pose = new();
    readonly Queue<(int Button, bool Down)> edges = new();
    readonly WheelSwipes wheel;
    int held;
    bool idle, escapeDown, escapeUp;

    MouseController(InteractionService service)
    {
        this.service = service;
        wheel = new WheelSwipes(service);
    }

    public static void Attach(EngineRun run, SimulatedHeadset headset)
    {
        _ = InputFeed.For(run);
        var feed = new MouseController(headset.Service<InteractionService>());
        feed.service.ControllerOrientation = feed.Poll;
        // Esc is the controller's app button only: scenes that quit on the engine's Esc never see it.
        var input = InputFeed.For(run);
        // While a text field is edited, Esc reaches it (it cancels the edit) and is no app button.
        input.Withhold = static key => key == Key.Escape && !VYXSDK.Toolkit.UI.TextEntryFocus.Active;
        input.Withheld += (_, down) =>
        {
            if (down) feed.escapeDown = true;
            else feed.escapeUp = true;
        };
        run.FrameStarting += feed.Read;
    }

    void Read()
    {
        if (!Application.IsFocused || Application.IsPaused)
        {
            ReleaseHeld();
            return;
        }
        Button(Input.GetMouseButtonDown(0), Input.GetMouseButtonUp(0), Trigger);
        Button(Input.GetMouseButtonDown(1), Input.GetMouseButtonUp(1), Trackpad);
        var typing = VYXSDK.Toolkit.UI.TextEntryFocus.Active;
        Button(Input.GetKeyDown(Key.Home) && !typing, Input.GetKeyUp(Key.Home), Home);
        Button(escapeDown, escapeUp, App);
        escapeDown = escapeUp = false;
        var scroll = Input.MouseScrollDelta;
        var shift = Input.GetKey(Key.LeftShift) || Input.GetKey(Key.RightShift);
        // Scrolling towards the user (negative) is a down swipe, +y; sideways, towards the next item is −x.
        if (scroll.Y != 0) wheel.Add(shift ? new Vector2(MathF.Sign(scroll.Y), 0) : new Vector2(0, -MathF.Sign(scroll.Y)));
        if (scroll.X != 0) wheel.Add(new Vector2(-MathF.Sign(scroll.X), 0));
        if (Input.GetKeyDown(Key.RightArrow) && !typing) wheel.Add(new Vector2(-1, 0));
        if (Input.GetKeyDown(Key.LeftArrow) && !typing) wheel.Add(new Vector2(1, 0));
    }

    /// <summary>One button at a time: presses of another while one is held are ignored, and so are their releases.</summary>
    void Button(bool down, bool up, int button)
    {
        if (down && held == 0)
        {
            held = button;
            edges.Enqueue((button, true));
        }
        if (up && held == button)
        {
            held = 0;
            edges.Enqueue((button, false));
        }
    }

    /// <summary>Sends what is held at once: a paused or unfocused window must not leave a button down.</summary>
    void ReleaseHeld()
    {
        edges.Clear();
        escapeDown = escapeUp = false;
        if (held != 0) service.ButtonUp(held);
        held = 0;
        idle = false;
    }

    /// <summary>The pose poll: at most one button edge goes out, and the next poll after a release stays idle.</summary>
    Quaternion Poll()
    {
        wheel.Poll();
        if (idle) idle = false;
        else if (edges.TryDequeue(out var e))
        {
            if (e.Down) service.ButtonDown(e.Button);
            else
            {
                service.ButtonUp(e.Button);
                idle = true;
            }
        }
        return pose.Orientation();
    }
}
