/*
 * Checks small toolkit helpers inside a running engine: the debug-only log wrapper, the tooltip's
 * position and facing, the shader test and the image view's link to its material. The log test
 * uses a bare SDK run, while the others place their widgets on a ToolkitRun page. What matters in
 * several places is when something happens, so frames are run, or deliberately not run, between a
 * change and its assertion.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Toolkit;

/// <summary>The toolkit's log wrapper, tooltip placement, standard-shader check and image view.</summary>
public sealed class ToolkitUtilityTests
{
    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 0)]
    public void The_log_writes_tagged_entries_only_in_a_debug_build(bool debug, int written)
    {
        using var t = new SdkRun();
        t.Run.App.IsDebugBuild = debug;
        var entries = new List<string>();
        t.Run.Logged += e => entries.Add(e.Message);
        VYXLogHandler.Log("plain");
        VYXLogHandler.LogWarning("careful");
        VYXLogHandler.LogError("broken");
        VYXLogHandler.LogFormat("{0} of {1}", 3, 4);
        // The assertion call leaves no entry even in a debug build, which is why five calls are
        // expected to give four messages.
        VYXLogHandler.LogAssertion("never");
        Assert.Equal(written, entries.Count);
        if (debug) Assert.Equal(["ZelVeyra : plain", "ZelVeyra : careful", "ZelVeyra : broken", "ZelVeyra : 3 of 4"], entries);
        // Decided once: a later change of the build's flag does not matter.
        t.Run.App.IsDebugBuild = !debug;
        Assert.Equal(debug, VYXLogHandler.isDebugBuild);
    }

    [Fact]
    public void A_tip_sits_its_offset_below_its_target_and_its_content_turns_to_the_head_camera()
    {
        VYXToolTip tip = null!;
        RectTransform target = null!;
        using var t = new ToolkitRun(k =>
        {
            target = ThemedTemplates.Place(k.Page, "Target", 0, 0, 100, 0.2f);
            target.AnchoredPosition = new Vector2(1, 3);
            tip = VYXToolTipTemplate.Create(k.Page, target, "Tip", 100);
            tip.offset = 0.05f;
        });
        // The x of the anchored position passes through, and y is 3 - 0.2 - 0.05 = 2.75: the 0.2
        // the target was placed with and then the tip's own offset.
        Assert.Equal(new Vector2(1, 2.75f), tip.GetOffsetPosition(target.Transform));
        var errors = new List<string>();
        t.P.T.Run.Logged += e => errors.Add(e.Message);
        // The target is cleared before the new tip has run a frame, so the error is expected from
        // the frame that follows, carrying the log wrapper's tag.
        VYXToolTipTemplate.Create(t.Page, target, "Lost", 100).target = null;
        t.Frames();
        Assert.Contains("ZelVeyra : target not set", errors);
        Assert.Equal(Vector2.Zero, tip.GetOffsetPosition(t.P.Manager.Transform));
        var constraint = tip.contentParent!.GetComponent<LookAtConstraint>()!;
        Assert.True(constraint.ConstraintActive);
        Assert.Same(VYXCameraUtility.Main!.Transform, constraint.GetSource(0).SourceTransform);
        // The content's front faces the camera, so its text reads the right way round.
        var facing = Vector3.Transform(-Vector3.UnitZ, tip.contentParent.Transform.Rotation);
        // Both vectors have unit length, so the dot product is the cosine of the angle between
        // them; 0.99 allows about 8 degrees.
        Assert.True(Vector3.Dot(facing, Vector3.Normalize(VYXCameraUtility.Main.Transform.Position - tip.contentParent.Transform.Position)) > 0.99f);
    }

    [Fact]
    public void The_standard_shader_check_and_the_image_view_writing_its_values_each_frame_of_its_canvas()
    {
        VYXImageView view = null!;
        using var t = new ToolkitRun(k =>
        {
            k.Page.SceneObject.AddComponent<VYXCanvasUtility>();
            view = VYXImageViewTemplate.Create(k.Page, "Picture", 0, 0, 64, Texture2D.WhiteTexture);
        });
        Assert.True(VYXStandardShaderUtility.IsUsingVYXSDKStandardShader(new Material(Shader.Find("VYXSDK/Standard")!)));
        Assert.False(VYXStandardShaderUtility.IsUsingVYXSDKStandardShader(null));

        var material = view.GetComponent<Image>()!.Material;
        Assert.Equal(("mi_UIMaterial", "UI/UI_Master_Shader"), (material.Name, material.Shader.Name));
        view.radius = 0.3f;
        t.Frames();
        Assert.Equal(0.3f, material.GetFloat("_Radius"));
        // The radius changes while the view is hidden, and the view is then shown and hidden again
        // with no frame between. The material keeping 0.3 shows that showing the view does not
        // write its values by itself; only a frame with the view active does.
        view.SceneObject.SetActive(false);
        view.radius = 0.1f;
        view.SceneObject.SetActive(true);
        view.SceneObject.SetActive(false);
        t.Frames();
        Assert.Equal(0.3f, material.GetFloat("_Radius"));
    }
}
