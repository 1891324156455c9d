/*
 * Holds everything the Input class reads, and is the only consumer of the InputFeed it owns. Back
 * ends queue raw events in the feed from any thread; Latch, hooked to the run's frame start, ages
 * the old state, takes the queue and passes each event to Apply in the order reported. Apply
 * routes it to the button sets, touch tracker, gyroscope, event queue or plain fields. One
 * instance lives in each run as a service, made on first use by For.
 */
using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// The input of one run as of the current frame. At <see cref="EngineRun.FrameStarting"/> it applies what the
/// feed gathered since the last frame, so everything read here is constant within a frame. Main thread.
/// </summary>
internal sealed class InputState
{
    /// <summary>
    /// KeyCount must stay above the highest Key value, now Pause at 363, and PadAxes must match the
    /// members of PadAxis. The feed drops pad and mouse indices outside these limits, so Apply
    /// indexes the pad arrays without checking.
    /// </summary>
    public const int KeyCount = 512, MouseButtons = 5, MaxPads = 8, PadButtons = 20, PadAxes = 8;

    public readonly InputFeed Feed = new();
    public readonly ButtonSet Keys = new(KeyCount);
    public readonly KeyModifiers[] DownModifiers = new KeyModifiers[KeyCount];
    public readonly ButtonSet Mouse = new(MouseButtons);
    public readonly ButtonSet[] PadButtonSets = new ButtonSet[MaxPads];
    public readonly float[,] PadAxisValues = new float[MaxPads, PadAxes];
    public readonly string[] PadNames = new string[MaxPads];
    public readonly TouchTracker Touches = new();
    public readonly Gyroscope Gyro = new();
    public readonly InputAxes Axes = new();
    public readonly List<KeyEvent> Events = [];
    /// <summary>
    /// Index of the first event not yet taken; Input.PollKeyEvent advances it and Latch rewinds it.
    /// </summary>
    public int NextEvent;
    public Vector2 MousePosition, MouseMotion, WheelDelta;
    public string CompositionText = "";
    /// <summary>
    /// One more than the highest slot ever connected. It never shrinks, so the remaining pads keep
    /// their index when one is unplugged.
    /// </summary>
    public int PadSlots;
    readonly EngineRun run;
    bool mouseSeen;

    InputState(EngineRun run)
    {
        this.run = run;
        for (var i = 0; i < MaxPads; i++)
        {
            PadButtonSets[i] = new ButtonSet(PadButtons);
            PadNames[i] = "";
        }
        run.FrameStarting += Latch;
    }

    public static InputState For(EngineRun run)
    {
        var s = run.GetService<InputState>();
        // The constructor subscribes to FrameStarting, so an instance made in the middle of a
        // frame first applies input at the next frame start.
        if (s is null) run.SetService(s = new InputState(run));
        return s;
    }

    public static InputState Current => For(EngineRun.Current);

    void Latch()
    {
        // The sets must advance before events are applied: edges are stamped with the current
        // frame number, so presses applied earlier would already be stale when read.
        Keys.NextFrame();
        Mouse.NextFrame();
        foreach (var p in PadButtonSets) p.NextFrame();
        Touches.NextFrame();
        Events.Clear();
        NextEvent = 0;
        MouseMotion = WheelDelta = Vector2.Zero;
        // Read once, so touches applied together share one time for tap counting.
        var now = (float)run.Time.RealTime;
        foreach (var e in Feed.Take()) Apply(e, now);
        // Touch phases are settled only after all reports are in, so the list is built last.
        Touches.Publish();
    }

    void Apply(in RawInput e, float now)
    {
        switch (e.Kind)
        {
            case RawKind.KeyDown:
                if (Feed.TryWithhold(e.Key, true)) break;
                // Auto-repeats and text without a key only add an event; they leave the held state
                // and edges alone.
                if (e.Key != Key.None && !e.Flag)
                {
                    // Stored only on the change from up to down, before Set marks the key held.
                    // Held is false beyond the array, hence the separate range check.
                    if (!Keys.Held((int)e.Key) && (int)e.Key < KeyCount) DownModifiers[(int)e.Key] = e.Modifiers;
                    Keys.Set((int)e.Key, true);
                }
                Events.Add(new KeyEvent(e.Key, e.Character, e.Modifiers, e.Flag));
                break;
            case RawKind.KeyUp:
                if (Feed.TryWithhold(e.Key, false)) break;
                Keys.Set((int)e.Key, false);
                break;
            case RawKind.Command:
                Events.Add(KeyEvent.ForCommand(e.Text!));
                break;
            case RawKind.Composition:
                CompositionText = e.Text!;
                break;
            case RawKind.MouseMove:
                // W is NaN unless the flag says raw motion was given. Otherwise motion is the step
                // from the last position, and 0 for the first report, which has none. Moves add
                // up: x from 10 to 13 to 18 gives 3 + 5 = 8.
                MouseMotion += e.Flag ? e.W : mouseSeen ? e.V - MousePosition : Vector2.Zero;
                MousePosition = e.V;
                mouseSeen = true;
                break;
            case RawKind.MouseButton:
                Mouse.Set(e.A, e.Flag);
                break;
            case RawKind.Wheel:
                WheelDelta += e.V;
                break;
            case RawKind.TouchDown:
                Touches.Down(e.A, e.V, e.B, now);
                break;
            case RawKind.TouchMove:
                Touches.Move(e.A, e.V);
                break;
            case RawKind.TouchUp:
            case RawKind.TouchCancel:
                Touches.Up(e.A, e.V, e.Kind == RawKind.TouchCancel);
                break;
            case RawKind.PadConnected:
                PadNames[e.A] = e.Text!;
                PadSlots = Math.Max(PadSlots, e.A + 1);
                break;
            case RawKind.PadDisconnected:
                PadNames[e.A] = "";
                // An unplugged pad would otherwise keep its last buttons and axes. A button
                // pressed in this same frame stays held until the next.
                PadButtonSets[e.A].ReleaseAll();
                for (var a = 0; a < PadAxes; a++) PadAxisValues[e.A, a] = 0;
                break;
            case RawKind.PadButton:
                PadButtonSets[e.A].Set(e.B, e.Flag);
                break;
            case RawKind.PadAxis:
                PadAxisValues[e.A, e.B] = e.F;
                break;
            case RawKind.GyroSupported:
                Gyro.Supported = e.Flag;
                break;
            case RawKind.Gyro:
                Gyro.attitude = Maths.NormalizeSafe(e.Q);
                Gyro.rotationRate = e.Rate;
                break;
            case RawKind.ReleaseAll:
                Keys.ReleaseAll();
                Mouse.ReleaseAll();
                foreach (var p in PadButtonSets) p.ReleaseAll();
                Touches.CancelAll();
                break;
        }
    }

    /// <summary>The names of the pad slots up to the last ever used; unplugged slots read "".</summary>
    public string[] JoystickNames()
    {
        // A fresh array, so callers cannot change PadNames through it. If only slot 2 was ever
        // used, it holds three names, the first two empty.
        var names = new string[PadSlots];
        Array.Copy(PadNames, names, PadSlots);
        return names;
    }
}
