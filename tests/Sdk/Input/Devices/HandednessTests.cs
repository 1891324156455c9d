/*
 * Checks that the hand preference kept by the service reaches the manager's events, the rig's
 * RigSource and the rig's resting place. Rests gives the manager a position for each hand, and the
 * tests then set the preference before start-up or while running and compare the rig's local
 * position.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;
using M = VYXSDK.VYXInteractionManager;

namespace Vyx.Sdk.Tests.Input.Devices;

/// <summary>The hand a controller is held in: from the service at the rig's making, and as the service reports changes.</summary>
public sealed class HandednessTests
{
    /// <summary>
    /// The two places differ only in the sign of x, so the rig's position tells which hand was
    /// applied.
    /// </summary>
    static readonly Vector3 Left = new(-0.2f, -0.1f, 0.05f), Right = new(0.2f, -0.1f, 0.05f);

    static void Rests(DeviceRun r)
    {
        var p = DataAsset.Create<SO_VYXControllerPosition>();
        (p.leftHand, p.rightHand) = (Left, Right);
        r.Manager.ControllerPosition = p;
    }

    [Fact]
    public void The_rig_takes_the_hand_the_service_kept_and_rests_where_that_hand_does()
    {
        using var d = new DeviceRun(before: r =>
        {
            Rests(r);
            // For controller 0, preference 1 means the left hand and 0 the right.
            r.Service.setControllerHandPreference(0, 1);
        });
        d.Step(0.5);
        Assert.Equal([(0, Handedness.Left)], d.Source!.HandUpdates);
        Assert.Equal(Left, d.Rig!.Transform.LocalPosition);
    }

    [Fact]
    public void A_reported_change_is_raised_and_moves_the_rig_to_the_other_hand()
    {
        using var d = new DeviceRun(before: Rests);
        d.Step(0.5);
        var raised = new List<(int, Handedness)>();
        M.OnHandednessChanged.Add((index, hand) => raised.Add((index, hand)));
        d.Service.setControllerHandPreference(0, 1);
        d.Frames(2);
        Assert.Equal([(0, Handedness.Left)], raised);
        Assert.Equal((0, Handedness.Left), d.Source!.HandUpdates[^1]);
        Assert.Equal(Left, d.Rig!.Transform.LocalPosition);

        d.Service.setControllerHandPreference(0, 0);
        // The change is followed at once by a pause and resume, and the rig must still end up at
        // the right hand's place.
        d.T.SetPaused(true);
        d.T.SetPaused(false);
        d.Frames(2);
        Assert.Equal(Right, d.Rig.Transform.LocalPosition);
    }

    [Fact]
    public void A_handedness_error_is_raised_with_its_code()
    {
        using var d = new DeviceRun();
        var codes = new List<int>();
        M.OnHandednessError.Add(codes.Add);
        // 131072 is the value ForwardingTests expects for ERROR_HANDEDNESS_NOT_SUPPORTED.
        d.Service.ReportHandednessError(131072);
        d.Frames(2);
        Assert.Equal([131072], codes);
    }
}
