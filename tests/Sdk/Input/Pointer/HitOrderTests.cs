/*
 * Checks which hit takes the focus when physics objects and UI panels lie on the same ray. Each
 * case builds a scene with the head looking straight at it, lets PointerRun settle, and compares
 * the name of the focused object. The cases together show the ranking: an earlier layer mask beats
 * distance, distance decides within one mask, and a physics hit keeps the focus on a tie. Among UI
 * elements, sorting layer comes first, then sorting order, then distance.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input.Pointer;

/// <summary>Which of the physics objects and UI elements under the head's ray takes the focus.</summary>
public sealed class HitOrderTests
{
    /// <summary>
    /// These are mask bits, whereas the layer arguments below are indices: layer 8 matches A and
    /// layer 9 matches B.
    /// </summary>
    const int A = 1 << 8, B = 1 << 9;

    static string? FocusOf(Action build, int[]? masks = null)
    {
        using var p = new PointerRun(_ => build(), m =>
        {
            // Null leaves the manager's own masks in place, while an empty array would mean that
            // nothing can be hit. This runs before the scene is built.
            if (masks is not null) m.RaycastLayerMasks = masks;
        });
        return p.Focused?.Name;
    }

    /// <summary>Cube faces and panel planes by distance from the head; the cube's centre lies half a unit behind its face.</summary>
    static void Cube(string name, float face, int layer = 0) => PointerRun.Cube(name, face + 0.5f, layer: layer);

    [Theory]
    [InlineData("ui in front with one mask", "ui")]
    [InlineData("ui behind with one mask", "cube")]
    [InlineData("cube on the first mask behind ui on the second", "cube")]
    [InlineData("ui on the first mask behind a cube on the second", "ui")]
    [InlineData("ui on the first mask in front of a cube on the second", "ui")]
    [InlineData("ui on a canvas that never took the raycast camera", null)]
    public void Physics_against_the_engine_ui(string scene, string? expected)
    {
        // The scene text picks the masks: the cases that name a first and a second mask get [A,
        // B], and the rest keep the default.
        int[]? masks = scene.Contains("mask") && !scene.Contains("one mask") ? [A, B] : null;
        // The text must match the InlineData exactly. An unknown name falls to the last arm, which
        // builds a lone panel without the raycast camera and so expects no focus.
        Action build = scene switch
        {
            "ui in front with one mask" => () => { Cube("cube", 2); PointerRun.Panel("ui", 1); }
            ,
            "ui behind with one mask" => () => { Cube("cube", 2); PointerRun.Panel("ui", 3); }
            ,
            "cube on the first mask behind ui on the second" => () => { Cube("cube", 3, 8); PointerRun.Panel("ui", 1, layer: 9); }
            ,
            "ui on the first mask behind a cube on the second" => () => { Cube("cube", 1, 9); PointerRun.Panel("ui", 3, layer: 8); }
            ,
            "ui on the first mask in front of a cube on the second" => () => { Cube("cube", 3, 9); PointerRun.Panel("ui", 1, layer: 8); }
            ,
            _ => () => PointerRun.Panel("ui", 1, raycastCamera: false),
        };
        Assert.Equal(expected, FocusOf(build, masks));
    }

    [Fact]
    public void At_equal_distance_the_physics_object_keeps_the_focus()
    {
        // The cube's face and the panel both lie at 2. The UI hit is still recorded in the
        // pointer's event data, and the distances are compared without tolerance to prove a real
        // tie.
        using var p = new PointerRun(_ => { Cube("cube", 2); PointerRun.Panel("ui", 2); });
        Assert.Equal("cube", p.Focused?.Name);
        var ui = p.Manager.GetPointerEventData()!.PointerCurrentRaycast;
        Assert.Equal("ui", ui.Object?.Name);
        Assert.Equal(p.Manager.GetHitInfo().Distance, ui.Distance);
    }

    [Theory]
    [InlineData("the far panel sorts on SystemUI", "far")]
    [InlineData("the far panel has the higher sorting order", "far")]
    [InlineData("two unrelated canvases alike", "near")]
    public void Among_ui_elements_sorting_layer_then_order_then_distance(string scene, string expected)
    {
        Action build = scene switch
        {
            "the far panel sorts on SystemUI" => () => { PointerRun.Panel("near", 1, sortingOrder: 5); PointerRun.Panel("far", 2, sortingLayer: SortingLayer.SystemUIName); }
            ,
            "the far panel has the higher sorting order" => () => { PointerRun.Panel("near", 1); PointerRun.Panel("far", 2, sortingOrder: 1); }
            ,
            _ => () => { PointerRun.Panel("far", 2); PointerRun.Panel("near", 1); }
            ,
        };
        Assert.Equal(expected, FocusOf(build));
    }

    [Fact]
    public void Within_one_canvas_the_element_drawn_later_wins()
    {
        Assert.Equal("top", FocusOf(() =>
        {
            var under = PointerRun.Panel("under", 2);
            // The new element becomes a later sibling of "under" on the same canvas and fills the
            // same area, so drawing order is all that separates them.
            PointerRun.Graphic("top", (RectTransform)under.Transform.Parent!);
        }));
    }

    [Theory]
    [InlineData("an earlier mask beats a nearer hit", "far")]
    [InlineData("a layer outside every mask is never chosen", "far")]
    [InlineData("one mask skips the other layers", "far")]
    public void Physics_by_layer_mask_priority(string scene, string expected)
    {
        int[] masks = scene.StartsWith("one") ? [A] : [A, B];
        // Layer 10 is in neither A nor B. The near cube, its face at 1, always covers the far one
        // at 3, so "far" can win only if the mask rules put the near hit aside.
        var nearLayer = scene.StartsWith("an earlier") ? 9 : 10;
        Assert.Equal(expected, FocusOf(() => { Cube("near", 1, nearLayer); Cube("far", 3, 8); }, masks));
    }

    [Fact]
    public void With_no_masks_nothing_is_hit_and_the_end_lies_at_the_ray_terminus_facing_back()
    {
        using var p = new PointerRun(_ => { Cube("cube", 2); PointerRun.Panel("ui", 1); }, m => m.RaycastLayerMasks = []);
        Assert.Null(p.Focused);
        var end = p.Manager.GetFocusDetails()!;
        // With no hit the end falls back to the ray itself: its terminus, 10 units out, with the
        // normal turned against the direction.
        var ray = p.Manager.Rays[0];
        Assert.Equal(10, ray.Length, 4);
        Assert.Equal(ray.Terminus, end.Point);
        Assert.Equal(-ray.Direction, end.Normal);
    }

    [Fact]
    public void A_ui_hit_lies_on_the_ray_at_the_panel_with_the_panel_facing_back()
    {
        using var p = new PointerRun(_ => PointerRun.Panel("ui", 1.5f, yaw: 20), m => { });
        // The panel stands 20 degrees to the side, so the head has to turn to meet it squarely.
        // The ray then reaches it at its plane distance of 1.5.
        p.Turn(20);
        Assert.Equal("ui", p.Focused?.Name);
        var end = p.Manager.GetFocusDetails()!;
        var ray = p.Manager.Rays[0];
        Assert.True(Vector3.Distance(ray.Origin + ray.Direction * 1.5f, end.Point) < 1e-3f, $"{end.Point}");
        // The panel's forward points away from the head, so the normal of the side that was hit is
        // its negative.
        Assert.True(Vector3.Distance(-p.Focused!.Transform.Forward, end.Normal) < 1e-4f);
    }
}
