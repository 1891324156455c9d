/*
 * Pushes window events into SDL's queue and checks how WindowEvents.Pump turns them into pause and
 * focus changes of the run. A Listener in the scene writes what it is told into heard, so tests
 * can compare the order as well as the final state. Pump answers false once closing is requested.
 */
using SDL;
using Vyx.Engine;
using static SDL.SDL3;

namespace Vyx.Desktop.Tests;

/// <summary>The window's own events, pushed into SDL's queue of a real (offscreen) window.</summary>
[Collection(OneWindow.Name)]
public sealed unsafe class WindowEventsTests : IDisposable
{
    readonly EngineRun run = new(Profile.Android, new SteppedClock());
    readonly SdlWindow window = SdlWindow.Open(new WindowOptions("test", 320, 180) { VideoDriver = "offscreen" });
    readonly WindowEvents events;
    readonly List<string> heard = [];

    sealed class Listener : Component
    {
        /// <summary>
        /// Null until the constructor assigns it, so callbacks raised while the component is being
        /// added are dropped.
        /// </summary>
        public List<string>? Heard;

        protected override void OnPause(bool paused) => Heard?.Add(paused ? "pause" : "resume");

        protected override void OnFocus(bool focused) => Heard?.Add(focused ? "focus" : "blur");
    }

    public WindowEventsTests()
    {
        events = new WindowEvents(run, window);
        new SceneObject("listener").AddComponent<Listener>().Heard = heard;
        // One frame lets the listener settle in; whatever it heard by then is cleared, so tests
        // see only their own events.
        run.Frame();
        heard.Clear();
    }

    static void Push(SDL_EventType type)
    {
        var e = new SDL_Event();
        e.window.type = type;
        // SDL copies the event into its queue, so a pointer to a local is enough.
        SDL_PushEvent(&e);
    }

    [Fact]
    public void Minimising_pauses_and_restoring_resumes_before_focus_returns()
    {
        Push(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST);
        Push(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
        Assert.True(events.Pump());
        Assert.True(run.Paused);
        // Focus may come back before the window is restored; the run hears it after resuming.
        Push(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
        Push(SDL_EventType.SDL_EVENT_WINDOW_RESTORED);
        Assert.True(events.Pump());
        Assert.False(run.Paused);
        Assert.Equal(["blur", "pause", "resume", "focus"], heard);
    }

    [Fact]
    public void Losing_focus_does_not_pause_and_lets_go_of_held_keys()
    {
        // No key-up follows, so only the loss of focus can let the key go.
        InputFeed.For(run).KeyDown(Key.A);
        run.Frame();
        Push(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST);
        Assert.True(events.Pump());
        run.Frame();
        Assert.False(run.Paused);
        Assert.False(run.Focused);
        Assert.False(Input.GetKey(Key.A));
        Assert.Equal(["blur"], heard);
    }

    [Fact]
    public void Closing_the_window_ends_the_pump()
    {
        Push(SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED);
        Assert.False(events.Pump());
    }

    public void Dispose()
    {
        // The pump is closed first, while the window and the run it was given still exist.
        events.Close();
        window.Dispose();
        run.Dispose();
    }
}
