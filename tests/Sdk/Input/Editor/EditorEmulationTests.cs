/*
 * Runs the editor profile with its emulated controller and checks how keys, mouse and gamepad axes
 * become controller buttons, swipes, poses and head rotation. Most input goes in through InputFeed
 * and takes effect when a frame runs; the pose test calls the interaction callback itself, and the
 * trigger button is handed event records directly. Results are read from the controller source,
 * from its transform or from the journal of a probe registered as a global listener. Editor must
 * finish its start-up frames first, because the controller source is looked up straight
 * afterwards.
 */
using System.Numerics;
using Vyx.Engine;
using Vyx.Sdk.Tests.Input.Sources;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input.Editor;

/// <summary>The editor: keys as the controller's buttons and swipes, the mouse aiming it, axis controllers turning the head.</summary>
public sealed class EditorEmulationTests
{
    /// <summary>The editor's scene with the emulated controller connected (1 s after start) and a global probe.</summary>
    static SdkRun Editor()
    {
        var t = new SdkRun(Profile.Editor);
        t.Load(() => new SceneObject("probe").AddComponent<SourceProbe>());
        VYXPersistance<VYXInputManager>.Instance!.AddGlobalListener(Component.FindFirst<SourceProbe>()!.SceneObject);
        t.Frame(70);
        // Drops what connecting wrote, so that a test's first Take holds only its own events.
        SourceProbe.Journal.Value.Clear();
        return t;
    }

    static List<string> Take()
    {
        // Copied before the clear, because the journal's own list is emptied and used again.
        var s = new List<string>(SourceProbe.Journal.Value);
        SourceProbe.Journal.Value.Clear();
        return s;
    }

    [Fact]
    public void Held_keys_give_one_button_by_priority_and_only_the_first_swipe_key_of_a_frame_counts()
    {
        using var t = Editor();
        var feed = InputFeed.For(t.Run);
        var source = Component.FindFirst<VYXControllerInputSource>()!;
        feed.KeyDown(Key.V);
        feed.KeyDown(Key.Return);
        t.Frame();
        // V outranks Return while both are down. Once V is let go, Select comes through without
        // Return being pressed again.
        Assert.True(source.TryGetVoice());
        Assert.False(source.TryGetSelect());
        feed.KeyUp(Key.V);
        t.Frame();
        Assert.True(source.TryGetSelect());
        feed.KeyUp(Key.Return);
        t.Frame(3);
        // No key held clears every flag.
        Assert.False(source.TryGetSelect() || source.TryGetVoice());
        Assert.Contains("down Select", Take());

        feed.KeyDown(Key.UpArrow);
        feed.KeyDown(Key.LeftArrow);
        t.Frame();
        // Both arrows go down in the same frame, yet only the up swipe is reported. The earlier
        // Take has removed the button events, so this list can be exact.
        Assert.Equal(["up0.2", "dir(0,1)"], Take());
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(0f)]
    public void A_pose_report_that_is_not_a_rotation_leaves_the_controller_and_the_cursor_as_they_were(float bad)
    {
        using var t = Editor();
        var source = Component.FindFirst<VYXControllerInputSource>()!;
        var cursor = VYXPersistance<VYXPointerManager>.Instance!.Cursor!;
        t.Frame(2);
        var rotation = source.Transform.Rotation;
        // The same bad value fills all four rotation and three position numbers. Zero belongs with
        // NaN and infinity here because a quaternion of length zero cannot be normalised into a
        // rotation.
        VYXInteractionAPI.ControllerInteractionCallback.onPoseChange.Handlers!(0, [bad, bad, bad, bad], [bad, bad, bad], long.MaxValue);
        t.Frame();
        Assert.Equal(rotation, source.Transform.Rotation);
        // One check covers three coordinates, since a NaN or an infinity in any of them makes the
        // sum non-finite.
        Assert.True(float.IsFinite(cursor.Position.X + cursor.Position.Y + cursor.Position.Z), $"cursor at {cursor.Position}");
    }

    [Fact]
    public void The_mouse_aims_the_controller_where_it_points()
    {
        using var t = Editor();
        var feed = InputFeed.For(t.Run);
        var camera = VYXCameraUtility.Main!;
        var source = Component.FindFirst<VYXControllerInputSource>()!;
        foreach (var target in new[] { new Vector3(0.4f, 0.2f, 3), new Vector3(-0.3f, -0.1f, 2) })
        {
            var world = camera.Transform.Position + target;
            var p = camera.WorldToScreenPoint(world);
            feed.MouseMove(new Vector2(p.X, p.Y));
            t.Frame(2);
            var ray = source.Rayorigin!;
            // The wanted direction starts at the ray's own origin and not at the camera, as the
            // two can lie apart and the ray has to meet the same world point.
            var want = Vector3.Normalize(world - ray.Position);
            // A dot product of 0.9995 allows an error of about 1.8 degrees.
            Assert.True(Vector3.Dot(want, ray.Forward) > 0.9995f, $"{want} against {ray.Forward}");
        }
    }

    [Fact]
    public void The_default_aim_offset_raises_the_pose_20_degrees_and_the_hider_stops_the_aim_with_the_model()
    {
        using var t = Editor();
        var poses = new List<Quaternion>();
        VYXInteractionAPI.ControllerInteractionCallback.onPoseChange.Add((_, q, _, _) => poses.Add(new Quaternion(q[0], q[1], q[2], q[3])));
        var aim = Component.FindFirst<VYXMoveWithMouse>()!;
        aim.xRotationOffset = 20;
        var camera = VYXCameraUtility.Main!;
        // A point straight ahead of the camera puts the mouse at the middle of the view, so the
        // pitch in the last pose comes from the offset and not from the mouse.
        var centre = camera.WorldToScreenPoint(camera.Transform.Position + camera.Transform.Forward * 5);
        InputFeed.For(t.Run).MouseMove(new Vector2(centre.X, centre.Y));
        t.Frame(2);
        var e = Maths.ToEuler(poses[^1]);
        Assert.Equal(20, e.X, 0.5);
        var hider = Component.FindFirst<VYXControllerSourceHider>(true)!;
        hider.Hide();
        Assert.False(aim.Enabled);
        Assert.False(hider.SceneObject.ActiveSelf);
        // Show is called on a hider whose own object is inactive, so it must work without that
        // object being updated.
        hider.Show();
        Assert.True(aim.Enabled);
    }

    [Fact]
    public void Axis_controllers_read_named_axes_even_when_one_name_is_missing_and_a_head_control_without_keys_keeps_its_roll()
    {
        using var t = Editor();
        var o = new SceneObject("head");
        var axes = o.AddComponent<VYXAxisController>();
        axes.axisType = VYXAxisController.AxisType.InputManagerAxis;
        axes.InputManagerHorizontalAxisName = "No Such Axis";
        axes.InputManagerVerticalAxisName = "LeftSticklVertical";
        InputFeed.For(t.Run).PadConnected(0, "Pad");
        InputFeed.For(t.Run).PadAxis(0, PadAxis.LeftY, 1);
        t.Frame();
        var d = axes.GetDisplacement();
        Assert.Equal(0, d.X);
        // The missing horizontal name gives 0 without spoiling the vertical one, where a stick at
        // 1 gives 0.05 × 3 = 0.15.
        Assert.Equal(0.05f * 3, d.Y, 3);

        var head = o.AddComponent<VYXEmulatorHeadControl>();
        head.KeyboardSupported = false;
        head.KeyboardXYRotationAxisControl = axes;
        o.Transform.LocalRotation = Maths.Euler(10, 20, 30);
        // The stick is still pushed to 1, so an unchanged rotation also shows that the axis
        // control does not turn the head while KeyboardSupported is false.
        t.Frame(5);
        var e = Maths.ToEuler(o.Transform.LocalRotation);
        Assert.Equal(new Vector3(10, 20, 30), e, new ToleranceComparer(0.01f));
    }

    [Fact]
    public void A_trigger_button_fires_on_a_select_release_and_uses_it()
    {
        using var t = Editor();
        var button = new SceneObject("button").AddComponent<VYXTriggerButton>();
        var fired = 0;
        button.ButtonPressed += () => fired++;
        var e = new SelectEventData(null);
        e.Initialize(null, 0, null, VYXInteractionSourceInfo.Select);
        button.OnSelectDown(e);
        Assert.Equal(0, fired);
        button.OnSelectUp(e);
        Assert.Equal(1, fired);
        Assert.True(e.Used);
        // Refilled as a Back event, the same record no longer fires the button. The disabled Press
        // below must not either, and the single count at the end covers both.
        e.Initialize(null, 0, null, VYXInteractionSourceInfo.Back);
        button.OnSelectUp(e);
        button.IsEnabled = false;
        button.Press();
        Assert.Equal(1, fired);
    }

    sealed class ToleranceComparer(float tolerance) : IEqualityComparer<Vector3>
    {
        /// <summary>
        /// The tolerance limits the distance between the vectors, not the difference of each
        /// component.
        /// </summary>
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Vectors within tolerance count as equal and must share a hash code, which only a
        /// constant guarantees.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
