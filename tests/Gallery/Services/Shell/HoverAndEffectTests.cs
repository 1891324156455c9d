/*
 * Wires hover helpers and visual effects onto bare objects and checks their results in the running
 * scene. The first test moves the pointer from the seek bar to the volume cube and then away, and
 * reads the animator flag, the active states and the focus image after a frame. The second lets
 * time pass without input and reads the tint, the scrolled texture offset and the canvas position.
 * Objects are made in the start callback and kept in captured variables, which hold nothing until
 * TestApp.Start has run it.
 */
using System.Numerics;
using Vyx.Engine;
using Vyx.Harness;
using VYXSDK;

namespace Vyx.Gallery.Tests;

/// <summary>The video controls' hover helpers and the two visual effects, wired as a scene wires them.</summary>
public sealed class HoverAndEffectTests
{
    static Vector2 On(SceneObject thing)
    {
        var p = Camera.Main!.WorldToScreenPoint(thing.Transform.Position);
        return new Vector2(p.X, p.Y);
    }

    [Fact]
    public void Focusing_the_controls_grows_the_seek_bar_and_shows_the_volume_slider_and_the_tooltip()
    {
        SceneObject seek = null!, volume = null!, slider = null!, tip = null!;
        Image focusLook = null!;
        using var app = TestApp.Start(() =>
        {
            SdkRoot.AddToScene();
            seek = Primitives.Create(PrimitiveType.Cube);
            seek.Name = "seek bar";
            seek.Transform.Position = SdkRig.HeadPosition + new Vector3(-0.6f, 0, 3);
            seek.Transform.LocalScale = new Vector3(0.5f);
            var animator = seek.AddComponent<Animator>();
            // The controller declares the flag that the helper sets and the test reads, so the
            // name has to match in all three places.
            animator.Controller = new AnimatorController("seek").AddBool("OnHover");
            // No event is bound for this helper: it sees the hover itself. The volume helpers
            // below get theirs through FocusUnfocus.
            seek.AddComponent<ProgressSliderOnHover>().animator = animator;

            volume = Primitives.Create(PrimitiveType.Cube);
            volume.Name = "volume";
            volume.Transform.Position = SdkRig.HeadPosition + new Vector3(0.6f, 0, 3);
            volume.Transform.LocalScale = new Vector3(0.5f);
            slider = new SceneObject("volume slider");
            // The slider and tooltip start inactive and the image disabled, so finding them on
            // later proves that focus switched them.
            slider.SetActive(false);
            tip = new SceneObject("tooltip");
            tip.SetActive(false);
            focusLook = new SceneObject("focus look").AddComponent<Image>();
            focusLook.Enabled = false;
            var handler = volume.AddComponent<VolumeSliderHandler>();
            handler.volumeSlider = slider;
            handler.focusImage = focusLook;
            var tooltip = volume.AddComponent<TooltipHandler>();
            tooltip.toolTipHolder = tip;
            var focus = volume.AddComponent<FocusUnfocus>();
            // Two handlers share each event, and both have to run on the same change of focus.
            focus.OnFocus!.Bind(handler.OnFocusEnter);
            focus.OnFocus.Bind(tooltip.Enter);
            focus.FocusExit!.Bind(handler.OnFocusExit);
            focus.FocusExit.Bind(tooltip.Exit);
        });
        app.Step(0.5);
        var seekAnimator = seek.GetComponent<Animator>()!;
        var volumeHandler = volume.GetComponent<VolumeSliderHandler>()!;

        app.MouseMove(On(seek));
        app.Frame();
        Assert.True(seekAnimator.GetBool("OnHover"));
        // Goes straight from one cube to the other, so losing the first and gaining the second
        // must both be done within one frame.
        app.MouseMove(On(volume));
        app.Frame();
        Assert.False(seekAnimator.GetBool("OnHover"));
        Assert.True(volumeHandler.isFocused);
        Assert.True(slider.ActiveSelf && tip.ActiveSelf && focusLook.Enabled);
        app.MouseMove(new Vector2(5, 5));
        app.Frame();
        Assert.False(volumeHandler.isFocused);
        // Joined with "or", so a single one of the three left on fails the check.
        Assert.False(slider.ActiveSelf || tip.ActiveSelf || focusLook.Enabled);
    }

    [Fact]
    public void The_tint_colours_the_slider_material_the_uv_scrolls_with_time_and_the_canvas_takes_its_place()
    {
        Image tinted = null!;
        MeshRenderer distorted = null!;
        SceneObject placed = null!;
        using var app = TestApp.Start(() =>
        {
            tinted = new SceneObject("slider fill").AddComponent<Image>();
            // The tinted image and the distorted quad get separate materials, so the tint and the
            // scrolling cannot disturb each other.
            tinted.Material = new Material(Shader.Find("UI/Default")!);
            tinted.SceneObject.AddComponent<VYXSliderTint>().Color = Color.Red;

            var quad = Primitives.Create(PrimitiveType.Quad);
            quad.Name = "distortion";
            distorted = quad.GetComponent<MeshRenderer>()!;
            distorted.SharedMaterial = new Material(Shader.Find("UI/Default")!);
            quad.AddComponent<ScrollingUV>().uvAnimationRate = new Vector2(0.5f, 0);

            var parent = new SceneObject("media parent");
            var anchor = new SceneObject("anchor", parent.Transform);
            // The canvas is given no position of its own, so ending at (1, 2, 3) shows that it
            // took the place of the anchor, its sibling under the same parent.
            anchor.Transform.Position = new Vector3(1, 2, 3);
            placed = new SceneObject("secondary canvas", parent.Transform);
            placed.AddComponent<SecondaryMediaCanvasManager>();
        });
        app.Step(1);
        Assert.Equal(Color.Red, tinted.Material.GetColor("_Color"));
        var offset = distorted.SharedMaterial!.GetTextureOffset("_Distort");
        // The offset is rate times time: 0.5 a second for about 1 second gives 0.5. The margin of
        // 0.05 allows for time being counted in frames.
        Assert.InRange(offset.X, 0.45f, 0.55f);
        Assert.Equal(0, offset.Y);
        // With the renderer off another second must not move the texture, so the offsets are
        // compared exactly.
        distorted.Enabled = false;
        app.Step(1);
        Assert.Equal(offset, distorted.SharedMaterial.GetTextureOffset("_Distort"));
        Assert.Equal(new Vector3(1, 2, 3), placed.Transform.Position);
    }
}
