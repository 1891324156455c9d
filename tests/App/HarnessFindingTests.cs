/*
 * Checks that the harness finds a label by the text it shows and works out where it lies on
 * screen. Both tests start from the small scene made by Build: a main camera at the origin and a
 * world-space panel in front of it with one caption.
 */
using Vyx.Engine;
using Vyx.Harness;

namespace Vyx.App.Tests;

public class HarnessFindingTests
{
    static void Build()
    {
        var eye = new SceneObject("eye") { Tag = Camera.MainCameraTag };
        eye.AddComponent<Camera>();
        var root = new SceneObject("panel");
        var canvasRect = root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().RenderMode = RenderMode.WorldSpace;
        canvasRect.SizeDelta = new System.Numerics.Vector2(1.5f, 0.85f);
        canvasRect.Position = new System.Numerics.Vector3(0, 0, 2.4f);
        var label = new SceneObject("caption", root.Transform).AddComponent<RectTransform>();
        label.SizeDelta = new System.Numerics.Vector2(0.4f, 0.1f);
        label.AnchoredPosition = new System.Numerics.Vector2(0.3f, 0);
        var l = label.SceneObject.AddComponent<Label>();
        l.FontSize = 0.05f;
        // The tags are markup, and the tests search for and expect plain "Delete", so the harness
        // has to compare without them.
        l.Text = "<b>Delete</b>";
    }

    [Fact]
    public void A_label_is_found_by_its_text_and_placed_on_screen_through_the_main_camera()
    {
        using var app = TestApp.Start(Build);
        var label = app.Label("Delete");
        Assert.Equal("caption", label.Name);
        var p = app.ScreenPoint(label);
        // 0.3 units right at 2.4 ahead, 60° vertical field of view on a 1280×720 screen.
        var expected = 640 + 0.3f / 2.4f / MathF.Tan(MathF.PI / 6) * 360;
        // 0.125 / 0.577 · 360 is about 78, so the caption is expected near column 718. Half the
        // height scales the horizontal offset too, since the pixels are square.
        Assert.Equal(expected, p.X, 1f);
        Assert.Equal(360, p.Y, 1f);
    }

    [Fact]
    public void A_missing_label_names_the_labels_there_are()
    {
        using var app = TestApp.Start(Build);
        var failure = Assert.Throws<HarnessFailure>(() => app.Label("Keep"));
        Assert.Equal("no label shows \"Keep\"; the labels show \"Delete\"", failure.Message);
    }
}
