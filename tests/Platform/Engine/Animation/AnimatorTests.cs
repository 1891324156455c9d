/*
 * Runs small animator controllers frame by frame on a stepped clock and checks states, parameters,
 * clip events and the values that tracks write. Theme builds a controller that several tests
 * share, and Widget puts a controller on a new object together with an EndListener. A parameter
 * set on the animator changes its state in the next Frames call, so tests set, step and then read.
 * EndListener and Tint are the components that receive events and track values.
 */
using System.Numerics;

namespace Vyx.Engine.Tests.Animation;

/// <summary>Counts the clip-end events it receives.</summary>
public sealed class EndListener : Component
{
    public int ends;
    public List<string> seen = [];

    /// <summary>
    /// Called by the name stored in a clip event, so it has no direct caller and must keep this
    /// name.
    /// </summary>
    void OnAnimationEnd() => ends++;

    /// <summary>
    /// The event's parameter arrives as an object; a null one would be recorded as an empty string.
    /// </summary>
    void Mark(object? what) => seen.Add($"{what}");
}

public sealed class AnimatorTests : IDisposable
{
    readonly SteppedClock clock = new();
    readonly EngineRun run;
    readonly List<LogEntry> log = [];

    public AnimatorTests()
    {
        run = new EngineRun(Profile.Android, clock, Path.GetTempPath());
        run.Logged += log.Add;
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The clock and the frame get the same step, so n frames advance time by n × dt; four default
    /// frames make the 0.2 s length of the theme's clips.
    /// </summary>
    void Frames(int n = 1, double dt = 0.05)
    {
        for (var i = 0; i < n; i++)
        {
            clock.Advance(dt);
            run.Frame(dt);
        }
    }

    /// <summary>The theme's shape: a rest look and a press look, each reached from any state by its trigger.</summary>
    static AnimatorController Theme(out AnimationClip rest, out AnimationClip press)
    {
        // Rest keeps scale 1 for its full 0.2 s and Press shrinks from 1 to 0.8, so the scale
        // tells how far Press has run.
        rest = new AnimationClip("Rest").LocalScale("", (0, Vector3.One), (0.2f, Vector3.One));
        press = new AnimationClip("Press").LocalScale("", (0, Vector3.One), (0.2f, new Vector3(0.8f)));
        var c = new AnimatorController("Theme").AddTriggers("Default", "Pressed").AddBool("On");
        // The first state added is the one the animator starts in.
        var restState = c.AddState("Default", rest);
        var pressState = c.AddState("Pressed", press);
        c.AddAnyStateTransition(restState).When("Default");
        c.AddAnyStateTransition(pressState).When("Pressed");
        // Lit shares the rest clip with Default, so there are three states but two clips.
        c.AddState("Lit", rest);
        c.AddAnyStateTransition(c.FindState("Lit")!).When("On");
        return c;
    }

    static (Animator, EndListener) Widget(AnimatorController controller, string name = "widget")
    {
        var o = new SceneObject(name);
        var a = o.AddComponent<Animator>();
        a.Controller = controller;
        return (a, o.AddComponent<EndListener>());
    }

    [Fact]
    public void Triggers_move_between_states_are_used_up_and_unknown_ones_are_harmless()
    {
        var (a, _) = Widget(Theme(out _, out _));
        Frames();
        Assert.Equal("Default", a.CurrentStateName);
        a.SetTrigger("NoSuchTrigger");
        a.SetTrigger(Animator.StringToHash("Pressed"));
        Frames();
        Assert.Equal("Pressed", a.CurrentStateName);
        Assert.False(a.GetBool("Pressed")); // used up
        Frames(4);
        Assert.Equal(new Vector3(0.8f), a.Transform.LocalScale);
        a.SetBool("On", true);
        Assert.True(a.GetBool(Animator.StringToHash("On")));
        Frames();
        Assert.Equal("Lit", a.CurrentStateName);
        Assert.DoesNotContain(log, e => e.Level >= LogLevel.Error);
    }

    [Fact]
    public void Triggers_on_inactive_objects_are_ignored_and_activation_restarts_the_default_state()
    {
        var (a, _) = Widget(Theme(out _, out _));
        a.SetBool("On", true);
        Frames();
        Assert.Equal("Lit", a.CurrentStateName);
        a.SceneObject.SetActive(false);
        // Ignored while inactive; had it been kept, the animator would end in Pressed and not in
        // Default.
        a.SetTrigger("Pressed");
        Frames();
        a.SceneObject.SetActive(true);
        Assert.False(a.GetBool("On")); // reset by the deactivation
        Frames();
        Assert.Equal("Default", a.CurrentStateName);

        var bare = new SceneObject("bare").AddComponent<Animator>();
        bare.SetTrigger("Pressed");
        Frames();
        Assert.Equal("", bare.CurrentStateName);
        Assert.Null(bare.Controller);
    }

    [Fact]
    public void End_events_added_at_run_time_to_shared_clips_fire_by_name_on_every_animator()
    {
        var controller = Theme(out var rest, out var press);
        var (a, endsA) = Widget(controller, "a");
        var (b, endsB) = Widget(controller, "b");
        var clips = controller.AnimationClips;
        Assert.Equal([rest, press], clips); // one entry per shared clip
        Assert.Equal([0.2f, 0.2f], clips.Select(c => c.Length));
        // The clips are shared by both widgets, so each one is checked for the event first; adding
        // it once per widget would call OnAnimationEnd twice at a single end.
        foreach (var clip in clips)
            if (!clip.Events.Any(e => e.FunctionName == "OnAnimationEnd")) clip.AddEvent(clip.Length, "OnAnimationEnd");
        foreach (var clip in b.Controller!.AnimationClips) // a second widget on the same controller adds nothing
            if (!clip.Events.Any(e => e.FunctionName == "OnAnimationEnd")) clip.AddEvent(clip.Length, "OnAnimationEnd");
        Assert.Single(rest.Events);

        Frames(3); // 0.15 s: not at the end yet
        Assert.Equal((0, 0), (endsA.ends, endsB.ends));
        Frames(); // reaches 0.2
        Assert.Equal((1, 1), (endsA.ends, endsB.ends));
        Frames(10); // holds at the end: no repeat
        Assert.Equal(1, endsA.ends);
        a.SetTrigger("Pressed");
        // Only a enters Pressed and passes the end of that clip; b stays at the end of Rest, so
        // its count remains 1.
        Frames(5);
        Assert.Equal((2, 1), (endsA.ends, endsB.ends));
        Assert.Equal("Pressed", a.CurrentStateName);
    }

    [Fact]
    public void Events_of_a_looping_clip_fire_every_loop_with_their_parameter()
    {
        var clip = new AnimationClip("Spin", 0.5f) { Loop = true };
        clip.AddEvent(0, "Mark", "start");
        clip.AddEvent(0.25f, "Mark", "middle");
        var c = new AnimatorController("c");
        c.AddState("Spin", clip);
        var (_, listener) = Widget(c);
        // Starts fall at 0, 0.5 and 1.0 s and middles at 0.25 and 0.75 s; the eleventh frame
        // carries time clearly past the start at 1.0.
        Frames(11, 0.1); // 1.1 s
        Assert.Equal(["start", "middle", "start", "middle", "start"], listener.seen);
    }

    [Fact]
    public void Exit_times_return_after_the_clip_and_fades_blend_from_the_pose_left_behind()
    {
        var grow = new AnimationClip("Grow").LocalScale("", (0, new Vector3(2)), (1, new Vector3(2)));
        var idle = new AnimationClip("Idle").LocalScale("", (0, Vector3.One), (1, Vector3.One));
        var c = new AnimatorController("c").AddTriggers("Go");
        var idleState = c.AddState("Idle", idle);
        var growState = c.AddState("Grow", grow);
        idleState.AddTransition(growState).When("Go").Over(0.2f);
        growState.AddTransition(idleState).AfterExitTime(1);
        var (a, _) = Widget(c);
        Frames(2, 0.1);
        a.SetTrigger("Go");
        // The frame that takes the transition also counts towards it: 0.1 s of the 0.2 s fade is a
        // weight of one half.
        Frames(1, 0.1);
        Assert.True(a.IsInTransition);
        Assert.Equal(1.5f, a.Transform.LocalScale.X, 3); // halfway through the fade from 1 to 2
        Frames(1, 0.1);
        Assert.Equal(2f, a.Transform.LocalScale.X, 3);
        Assert.False(a.IsInTransition);
        Frames(8, 0.1); // 1 s into Grow
        Assert.Equal("Grow", a.CurrentStateName);
        Assert.Equal(1f, a.GetCurrentStateInfo().NormalizedTime, 3);
        // The exit is taken in the frame after normalised time reaches 1, not in the one that
        // reaches it.
        Frames(1, 0.1);
        Assert.Equal("Idle", a.CurrentStateName);
    }

    [Fact]
    public void Tracks_set_colours_alphas_floats_and_active_flags_through_delegates()
    {
        var clip = new AnimationClip("Look")
            .Color<Tint>("child", t => t.colour, (t, v) => t.colour = v, (0, Color.Black), (1, Color.White))
            .Alpha<Tint>("", t => t.colour, (t, v) => t.colour = v, AnimationCurve.Linear(0, 1, 1, 0))
            .Float<Tint>("", AnimationCurve.Linear(0, 0, 1, 10), t => t.amount, (t, v) => t.amount = v)
            .Active("child/grandchild", (0, true), (0.5f, false));
        var c = new AnimatorController("c");
        c.AddState("Look", clip);
        var (a, _) = Widget(c);
        var own = a.AddComponent<Tint>();
        own.colour = Color.Red;
        // The children are made after the clip is assigned but before the first frame, which is
        // early enough for the track paths to find them.
        var child = new SceneObject("child", a.Transform);
        var childTint = child.AddComponent<Tint>();
        var grandchild = new SceneObject("grandchild", child.Transform);
        Frames(5, 0.05); // 0.25 s
        // A quarter of the way: black to white gives 0.25, alpha 1 to 0 gives 0.75 with the red
        // untouched, and 0 to 10 gives 2.5. The active flag does not blend and holds until its key
        // at 0.5 s.
        Near(new Color(0.25f, 0.25f, 0.25f), childTint.colour);
        Near(new Color(1, 0, 0, 0.75f), own.colour);
        Assert.Equal(2.5f, own.amount, 3);
        Assert.True(grandchild.ActiveSelf);
        Frames(5, 0.05);
        Assert.False(grandchild.ActiveSelf);
        Assert.Equal(5f, own.amount, 3);
    }

    static void Near(Color expected, Color actual) =>
        Assert.True((expected.ToVector4() - actual.ToVector4()).Length() < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void Rebind_restores_first_seen_values_and_parameters_and_restarts()
    {
        var (a, _) = Widget(Theme(out _, out _));
        // Set before the first frame, so 3 is the value remembered as first seen, ahead of any
        // write by a clip.
        a.Transform.LocalScale = new Vector3(3);
        Frames();
        a.SetTrigger("Pressed");
        a.SetBool("On", false);
        Frames(5);
        Assert.NotEqual(new Vector3(3), a.Transform.LocalScale);
        // Still pending when Rebind runs, which clears it and returns to Default without another
        // frame.
        a.SetTrigger("Pressed");
        a.Rebind();
        Assert.Equal(new Vector3(3), a.Transform.LocalScale);
        Assert.False(a.GetBool("Pressed"));
        Assert.Equal("Default", a.CurrentStateName);
    }

    [Fact]
    public void Unscaled_animators_move_while_time_is_stopped()
    {
        var (a, _) = Widget(Theme(out _, out _));
        var (b, _) = Widget(Theme(out _, out _), "scaled");
        a.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        Clock.TimeScale = 0;
        a.SetTrigger("Pressed");
        b.SetTrigger("Pressed");
        Frames(5);
        Assert.Equal(new Vector3(0.8f), a.Transform.LocalScale);
        // Press starts at scale 1, so b keeps 1 at time zero whether or not it changed state.
        Assert.Equal(Vector3.One, b.Transform.LocalScale);
    }
}

/// <summary>
/// A target for the colour, alpha and float tracks, which reach its fields through the getter and
/// setter delegates given to the clip.
/// </summary>
public sealed class Tint : Component
{
    public Color colour = Color.White;
    public float amount;
}
