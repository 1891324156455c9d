/*
 * Turns the simulated head 30 degrees away, then holds or taps Home and watches the ring and the
 * head's yaw. Every test begins with Turned, which proves the starting yaw, so a later change can
 * be put down to the key alone.
 */
using Vyx.Engine;
using Vyx.Harness;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.App.Tests;

/// <summary>Holding the Home key recenters through the ring; letting go early leaves the view as it was.</summary>
public sealed class RecenterHoldTests
{
    static float Yaw() => Maths.ToEuler(SceneObject.Find(RigNames.Head)!.Transform.Rotation).Y;

    /// <summary>
    /// The caller owns the returned app and must dispose of it.
    /// </summary>
    static TestApp Turned()
    {
        var app = TestApp.Start(HeadsetScene.Name);
        app.Frames(30);
        app.Headset!.Service<TrackingService>().Turn(30, 0);
        app.Step(0.5);
        Assert.Equal(30, Yaw(), 1);
        return app;
    }

    [Fact]
    public void Holding_Home_shows_the_ring_which_fills_and_recenters()
    {
        using var app = Turned();
        var ring = VYXPersistance<VYXInputManager>.Instance!.RecenterUICanvas!;
        Assert.False(ring.ActiveInHierarchy);
        app.KeyDown(Key.Home);
        app.Until(() => ring.ActiveInHierarchy, 1, "the recenter ring");
        var fill = VYXPersistance<VYXInputManager>.Instance!.cursorImage!;
        app.Step(0.35);
        // Sampled partway through the hold, the wide range proves gradual filling without fixing
        // the exact duration.
        Assert.InRange(fill.FillAmount, 0.2f, 0.8f);
        app.Until(() => !ring.ActiveInHierarchy, 1, "the ring to fill and go");
        app.KeyUp(Key.Home);
        app.Step(0.3);
        var yaw = Yaw();
        // A yaw just below zero can read as 359.5, so closeness to 360 counts as recentered too.
        Assert.True(MathF.Abs(yaw) < 1 || MathF.Abs(yaw - 360) < 1, $"recentered: yaw {yaw}");
    }

    [Fact]
    public void An_early_release_hides_the_ring_and_nothing_moves()
    {
        using var app = Turned();
        var ring = VYXPersistance<VYXInputManager>.Instance!.RecenterUICanvas!;
        app.KeyDown(Key.Home);
        app.Until(() => ring.ActiveInHierarchy, 1, "the recenter ring");
        app.KeyUp(Key.Home);
        app.Step(0.3);
        Assert.False(ring.ActiveInHierarchy);
        // Waiting on catches a recenter that would still come after the ring has gone.
        app.Step(1);
        Assert.Equal(30, Yaw(), 1);
    }
}
