/*
 * Checks the arithmetic of ray segments, the lookups along a chain of them, and the layer and mask
 * lookups. The ray tests work on plain values without a run; the layer test makes a run current
 * before it defines a layer.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input.Pointer;

/// <summary>Ray segments and their chain lookups, and the layer lookups of the pointer.</summary>
public sealed class RayStepTests
{
    /// <summary>
    /// Two joined steps along z, of lengths 1 and 2, covering 3 units in all.
    /// </summary>
    static readonly RayStep[] Chain = [new(Vector3.Zero, Vector3.UnitZ), new(Vector3.UnitZ, new Vector3(0, 0, 3))];

    [Fact]
    public void A_step_whose_ends_coincide_has_no_length_and_no_direction_and_answers_its_terminus()
    {
        // The ends differ by 0.000005, which a float can still tell apart here, so the step must
        // count as empty by tolerance and not by equality.
        var step = new RayStep(Vector3.One, Vector3.One + new Vector3(0.000005f, 0, 0));
        Assert.Equal(Vector3.Zero, step.Direction);
        Assert.Equal(step.Terminus, step.GetPoint(5));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 2)]
    [InlineData(-1, -1)]
    public void A_point_along_a_step_never_passes_its_terminus(float distance, float z)
    {
        var step = new RayStep(Vector3.Zero, new Vector3(0, 0, 2));
        Assert.Equal(new Vector3(0, 0, z), step.GetPoint(distance));
    }

    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(2, 3)]
    [InlineData(10, 3)]
    public void The_chain_answers_the_terminus_of_the_step_a_distance_reaches(float distance, float z)
    {
        Assert.Equal(new Vector3(0, 0, z), RayStep.GetPointByDistance(Chain, distance));
        Assert.Equal(Vector3.UnitZ, RayStep.GetDirectionByDistance(Chain, distance));
    }

    [Fact]
    public void Past_a_chain_of_empty_steps_no_distance_is_left_and_the_answer_is_all_zero()
    {
        RayStep[] empty = [new(Vector3.One, Vector3.One)];
        Assert.Equal(Vector3.One, RayStep.GetPointByDistance(empty, 0));
        Assert.Equal(Vector3.One, RayStep.GetPointByDistance(empty, 1));
        // With no step at all there is no terminus to fall back on, so the default step is
        // returned.
        Assert.Equal(default, RayStep.GetStepByDistance([], 0));
    }

    [Fact]
    public void A_copied_ray_ends_its_length_along_the_ray()
    {
        var step = default(RayStep);
        step.CopyRay(new Ray(Vector3.UnitX, new Vector3(0, 0, 5)), 4);
        // The ray's direction has length 5, but the terminus lies 4 from the origin, so the
        // direction is normalised before the length is applied.
        Assert.Equal(new Vector3(1, 0, 4), step.Terminus);
        Ray back = step;
        Assert.Equal(Vector3.UnitZ, back.Direction);
    }

    [Fact]
    public void Named_layers_are_looked_up_again_until_they_exist_and_masks_rank_by_the_first_that_holds_a_layer()
    {
        using var t = new SdkRun();
        t.Run.MakeCurrent();
        Assert.Equal(0, LayerExtensions.Default);
        // A failed lookup must not be remembered, or the layer defined next would stay invalid.
        Assert.Equal(LayerExtensions.InvalidLayer, LayerExtensions.Interaction);
        Layers.Define(12, "Interaction");
        Assert.Equal(12, LayerExtensions.Interaction);

        int[] masks = [1 << 3, (1 << 3) | (1 << 5), -1];
        Assert.Equal(0, LayerExtensions.FindLayerListIndex(3, masks));
        Assert.Equal(1, LayerExtensions.FindLayerListIndex(5, masks));
        // Layer 31 is the sign bit of the -1 mask, so a membership test must compare with zero for
        // inequality, not for greater than.
        Assert.Equal(2, LayerExtensions.FindLayerListIndex(31, masks));
        Assert.Equal(LayerExtensions.InvalidLayer, LayerExtensions.FindLayerListIndex(4, [1 << 3]));
        Assert.Equal((1 << 3) | (1 << 5), LayerExtensions.Combine(masks[..2]));
        Assert.Equal(0, LayerExtensions.Combine([]));
    }
}
