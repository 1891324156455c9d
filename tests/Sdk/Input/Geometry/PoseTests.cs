/*
 * Pins how VYXPose and VYXTransform compare, combine, print and hash, and how a transform is read
 * from a scene object. Most cases are plain values built from Turn, a quarter turn about y; the
 * last needs a run with a parent and a child in its scene. Exact assertions guard the equality
 * operators themselves, and Near is used where a rotation has been applied.
 */
using System.Collections;
using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input;

public sealed class PoseTests
{
    /// <summary>
    /// Takes +z to +x, and +x to -z.
    /// </summary>
    static readonly Quaternion Turn = Maths.Euler(0, 90, 0);

    [Fact]
    public void Poses_are_equal_within_1e5_in_position_and_only_with_exactly_equal_rotations()
    {
        var p = new VYXPose(new Vector3(1, 2, 3), Turn);
        // 3.000001 is a different float from 3 but lies within the 1e-5 allowance; 3.001 does not.
        Assert.Equal(p, new VYXPose(new Vector3(1, 2, 3.000001f), Turn));
        Assert.NotEqual(p, new VYXPose(new Vector3(1, 2, 3.001f), Turn));
        // A negated quaternion is the same orientation, yet the poses differ: rotations compare by
        // component, unlike in Near.Same.
        Assert.True(p != new VYXPose(p.position, Quaternion.Negate(Turn)));
        var nan = new VYXPose(new Quaternion(float.NaN, 0, 0, 1));
        // The == operator on floats says NaN differs from itself, so the rotations must be
        // compared with Equals semantics for this to hold.
        Assert.True(nan == new VYXPose(new Quaternion(float.NaN, 0, 0, 1)));
        Assert.False(p.Equals((object)new VYXTransform(p.position, Turn, Vector3.One)));
    }

    [Fact]
    public void Composing_with_the_identity_changes_nothing_and_a_product_expresses_the_right_pose_in_the_left_frame()
    {
        var p = new VYXPose(new Vector3(1, 2, 3), Turn);
        Assert.Equal(p, VYXPose.ZeroIdentity * p);
        Assert.Equal(p, VYXPose.ZeroIdentity + p);
        // The right position is turned by the left rotation before it is added: (0, 0, 1) becomes
        // (1, 0, 0), giving (2, 2, 3). The + operator below adds it unturned, giving (1, 2, 4).
        var child = p * new VYXPose(new Vector3(0, 0, 1));
        Near.Equal(new Vector3(2, 2, 3), child.position);
        Near.Equal(new Vector3(1, 2, 4), (p + new VYXPose(new Vector3(0, 0, 1))).position);
        Assert.Equal(new Vector3(0, 0, 1), VYXPose.ZeroIdentity.Forward);
        Near.Equal(new Vector3(1, 0, 0), p.Forward);
        Near.Equal(new Vector3(0, 0, -1), p.Right);
        Assert.Equal("<1, 2, 3> | {X:0 Y:0 Z:0 W:1}", new VYXPose(new Vector3(1, 2, 3)).ToString());
    }

    [Fact]
    public void Transforms_compare_their_poses_and_ignore_scale()
    {
        var a = new VYXTransform(Vector3.One, Turn, Vector3.One);
        var b = new VYXTransform(Vector3.One, Turn, new Vector3(2, 2, 2));
        Assert.True(a == b);
        Assert.NotEqual(a.GetHashCode(), b.GetHashCode());
        // Forward is multiplied by the scale, so a zero scale gives a zero vector and a negative z
        // flips it.
        Assert.Equal(Vector3.Zero, VYXTransform.NewScale(Vector3.Zero).Forward);
        Assert.Equal(new Vector3(0, 0, -1), VYXTransform.NewScale(new Vector3(1, 1, -1)).Forward);
        Near.Equal(new Vector3(1, 0, 0), VYXTransform.NewRotate(Turn).Forward);
        var sum = VYXTransform.NewTranslate(Vector3.One) + VYXTransform.NewScale(new Vector3(2, 3, 4));
        Assert.Equal(new Vector3(2, 3, 4), sum.Scale);
        Assert.Equal(Vector3.One, sum.Position);
        // The text leaves out the scale, so both types print alike.
        Assert.Equal(VYXTransform.Identity.ToString(), VYXPose.ZeroIdentity.ToString());
    }

    [Fact]
    public void The_comparers_refuse_other_kinds_and_missing_values()
    {
        // The instances serve only as comparers: the two arguments are compared, and both must be
        // of the comparer's own type. Null or a foreign type gives false, and a foreign type
        // hashes to 0.
        IEqualityComparer poses = new VYXPose(), transforms = new VYXTransform();
        var p = new VYXPose(Vector3.One);
        Assert.True(poses.Equals(p, new VYXPose(Vector3.One)));
        Assert.False(poses.Equals(p, VYXTransform.NewTranslate(Vector3.One)));
        Assert.False(transforms.Equals(VYXTransform.Identity, VYXPose.ZeroIdentity));
        Assert.False(poses.Equals(null, p));
        Assert.Equal(0, poses.GetHashCode("text"));
        Assert.Equal(p.GetHashCode(), poses.GetHashCode(p));
        Assert.Equal(0, transforms.GetHashCode(p));
    }

    [Fact]
    public void A_transform_takes_world_position_and_rotation_and_local_scale()
    {
        using var t = new SdkRun();
        Transform child = null!;
        t.Scene(() =>
        {
            var parent = new SceneObject("parent").Transform;
            parent.Position = new Vector3(0, 1, 0);
            parent.LocalScale = new Vector3(3, 3, 3);
            child = new SceneObject("child", parent).Transform;
            child.LocalPosition = new Vector3(1, 0, 0);
            child.LocalScale = new Vector3(2, 2, 2);
        });
        var v = new VYXTransform(child);
        // World position is the parent's (0, 1, 0) plus the local (1, 0, 0) times 3. Scale stays
        // the local 2, not 6.
        Near.Equal(new Vector3(3, 1, 0), v.Position);
        Assert.Equal(new Vector3(2, 2, 2), v.Scale);
    }
}
