/*
 * Checks where the controller rig sits and which way it faces after a recenter. The tests move the
 * rig or set the service's orientation, run frames and compare the source's transform with its
 * rest position or with the tracker's recenter point.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input.Sources;

public sealed class RestPositionTests
{
    [Theory]
    [InlineData(0.05f, false)]
    [InlineData(0.07f, true)]
    public void The_controller_stays_near_its_rest_and_glides_back_once_more_than_six_centimetres_away(float away, bool glides)
    {
        using var r = new SourceRun();
        var source = r.Source;
        r.Frames(2);
        var rest = source.Transform.Position;
        // The rig is pushed sideways by hand; the 60 frames that follow either leave it there or
        // bring it back towards its rest.
        source.Transform.Position = rest + new Vector3(away, 0, 0);
        r.Step(1);
        var left = Vector3.Distance(source.Transform.Position, rest);
        if (glides) Assert.True(left < 0.02f, $"still {left} from its rest");
        else Assert.Equal(away, left, 4);
        var p = Vector3.Zero;
        Assert.True(source.TryGetPosition(ref p));
        Assert.Equal(source.Transform.Position, p);
    }

    [Fact]
    public void A_recenter_turns_the_controller_to_face_the_recenter_point_from_above()
    {
        using var r = new SourceRun();
        r.Service.ControllerOrientation = () => Maths.Euler(0, 0, 30);
        r.Frames(1);
        var point = VYXPersistance<VYXTrackerManager>.Instance!.Tracker!.GetRecenterPoint()!;
        var head = VYXPersistance<VYXRigManager>.Instance!.GetHeadObject()!.Transform.Position;
        Assert.True(r.Source.DoRecenter());
        r.Frames(1);
        var f = r.Source.Transform.Forward;
        // Height is dropped from both vectors, so only the heading counts; a dot product of 0.9999
        // allows about 0.8 degrees.
        var want = Vector3.Normalize(new Vector3(point.Position.X - head.X, 0, point.Position.Z - head.Z));
        Assert.True(Vector3.Dot(Vector3.Normalize(new Vector3(f.X, 0, f.Z)), want) > 0.9999f, $"forward {f}, towards {want}");
    }
}
