using System.Numerics;
using System.Runtime.CompilerServices;
using Vyx.Engine;
using Vyx.Harness;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input.Pointer;

/// <summary>A panel destroyed under the pointer leaves memory, though the pointer still presses and drags where it was.</summary>
public sealed class ClosedPanelTests
{
    /// <summary>A world page 2.4 units ahead holding one button.</summary>
    static void Page()
    {
        SdkRoot.AddToScene();
        new SceneObject("Toolkit").AddComponent<VYXToolkitManager>().themesColorData = VYXThemeColorSet.Dark();
        var page = new SceneObject("Panel") { Layer = Layers.UI }.AddComponent<RectTransform>();
        page.SceneObject.AddComponent<Canvas>().RenderMode = RenderMode.WorldSpace;
        page.SceneObject.AddComponent<GraphicRaycaster>();
        page.SceneObject.AddComponent<VYXCanvas>();
        page.SizeDelta = new Vector2(1280, 720);
        page.LocalScale = new Vector3(1.42f / 1280);
        page.Position = new Vector3(0, 0, 2.4f);
        BasicTemplates.Button(page.Transform, "Close", 540, 332, 200);
    }

    [Fact]
    public void A_panel_destroyed_under_a_held_trackpad_swipe_is_collected_before_the_finger_lifts()
    {
        using var app = TestApp.Start(Page);
        var panel = SwipeAndDestroy(app);
        Swipe(app, 3);
        Assert.True(Collected(panel), "the destroyed panel is still kept in memory");
        // The finger lifts over nothing: the drag ends without its object.
        app.Frames(30);
        Assert.Null(VYXPersistance<VYXPointerManager>.Instance!.GetUIPointerData()!.PointerDrag);
    }

    /// <summary>Keeps a finger on the trackpad, moving, for <paramref name="frames"/> frames (a notch of the wheel a frame).</summary>
    static void Swipe(TestApp app, int frames)
    {
        for (var i = 0; i < frames; i++) app.Wheel(new Vector2(0, 1));
    }

    /// <summary>Points at the button and swipes on the trackpad, so that the pointer's record names the button as the
    /// object dragged, then destroys the panel with the finger still down; the caller keeps no strong reference to it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<SceneObject> SwipeAndDestroy(TestApp app)
    {
        var panel = app.Find("Panel");
        var button = app.Find("Close button");
        app.MouseMove(app.ScreenPoint(button));
        Swipe(app, 6);
        Assert.Same(button, VYXPersistance<VYXPointerManager>.Instance!.GetUIPointerData()!.PointerDrag);
        EngineObject.Destroy(panel);
        app.Frame();
        Assert.False(panel);
        return new WeakReference<SceneObject>(panel);
    }

    static bool Collected(WeakReference<SceneObject> weak)
    {
        for (var i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        return !weak.TryGetTarget(out _);
    }
}
