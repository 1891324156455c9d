using System.Numerics;
using Vyx.Engine;
using Vyx.Harness;

namespace Vyx.App.Tests;

/// <summary>The iPhone profile's phone in its viewer: the simulated gyroscope holds it looking ahead, and the middle button turns it.</summary>
public sealed class PhoneGyroTests
{
    static Vector3 Forward(TestApp app) => Vector3.Transform(Vector3.UnitZ, app.Find("Head").Transform.Rotation);

    [Fact]
    public void At_rest_the_phone_looks_straight_ahead_and_a_middle_drag_to_the_right_turns_it_right()
    {
        using var app = TestApp.Start("headset", Profile.IPhone);
        app.Frames(10);
        Assert.True(Vector3.Distance(Vector3.UnitZ, Forward(app)) < 1e-3f, $"looks along {Forward(app)}");

        app.MouseMove(new Vector2(400, 300));
        app.MouseDown(2);
        app.Frame();
        app.MouseMove(new Vector2(600, 300));
        app.Frames(3);
        app.MouseUp(2);
        app.Frames(3);
        var f = Forward(app);
        // 200 pixels at 0.15° each: 30° to the right, level.
        Assert.Equal(MathF.Sin(MathF.PI / 6), f.X, 2);
        Assert.Equal(0, f.Y, 2);
    }
}
