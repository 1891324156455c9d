using System.Numerics;
using Vyx.Engine;
using Vyx.Sdk.Tests.Input.Pointer;
using VYXSDK;

namespace Vyx.Sdk.Tests.Toolkit;

/// <summary>
/// A pointer scene with a toolkit manager and a world canvas of 1280 × 720 design pixels 2.4 units ahead,
/// on which <c>build</c> places widgets. The head aims the pointer; <see cref="Click"/> presses and releases
/// the select button the way the input module reports a click.
/// </summary>
public sealed class ToolkitRun : IDisposable
{
    public readonly PointerRun P;
    public RectTransform Page = null!;

    public ToolkitRun(Action<ToolkitRun> build, bool manager = true)
    {
        P = new PointerRun(_ =>
        {
            if (manager) new SceneObject("toolkit").AddComponent<VYXToolkitManager>().themesColorData = VYXThemeColorSet.Dark();
            var canvasObject = new SceneObject("Canvas");
            Page = canvasObject.AddComponent<RectTransform>();
            Page.SizeDelta = new Vector2(1280, 720);
            Page.LocalScale = new Vector3(1.42f / 1280);
            Page.Position = PointerRun.Ahead(2.4f);
            canvasObject.AddComponent<Canvas>().RenderMode = RenderMode.WorldSpace;
            canvasObject.AddComponent<GraphicRaycaster>();
            canvasObject.AddComponent<VYXCanvas>();
            build(this);
        });
    }

    static VYXInputManager Input => VYXInputManager.Instance!;

    public SceneObject? Focused => P.Focused;

    public void Frames(int n = 1) => P.T.Frame(n);

    /// <summary>Runs frames for <paramref name="seconds"/> of simulated time.</summary>
    public void Seconds(float seconds) => P.T.Frame((int)MathF.Ceiling(seconds * 60));

    public void Turn(float yaw, float pitch = 0) => P.Turn(yaw, pitch);

    /// <summary>Turns the head to look straight at <paramref name="world"/> and runs a frame.</summary>
    public void Aim(Vector3 world)
    {
        var eye = VYXCameraUtility.Main!.Transform.Position;
        P.Tracking.Orientation = Maths.LookRotation(world - eye, Vector3.UnitY);
        P.T.Frame();
    }

    /// <summary>Looks at the centre of <paramref name="widget"/>'s rectangle.</summary>
    public void Aim(Component widget) => Aim(Centre(widget));

    /// <summary>The world point at (<paramref name="u"/>, <paramref name="v"/>) of <paramref name="widget"/>'s rectangle, 0..1 from its bottom-left.</summary>
    public static Vector3 Centre(Component widget, float u = 0.5f, float v = 0.5f)
    {
        var corners = new Vector3[4];
        widget.GetComponent<RectTransform>()!.GetWorldCorners(corners);
        var bottom = Vector3.Lerp(corners[0], corners[3], u);
        var top = Vector3.Lerp(corners[1], corners[2], u);
        return Vector3.Lerp(bottom, top, v);
    }

    /// <summary>Presses the select button and holds it.</summary>
    public void Down() => Input.RaiseSourceDown(null, 1001, VYXInteractionSourceInfo.Select);

    public void Up() => Input.RaiseSourceUp(null, 1001, VYXInteractionSourceInfo.Select);

    /// <summary>A swipe of <paramref name="value"/> down (positive) or up (negative) to what the pointer focuses, as the trackpad reports it.</summary>
    public void SwipeVertical(float value)
    {
        if (value >= 0) Input.RaiseDownSwipe(null, 1001, value);
        else Input.RaiseUpSwipe(null, 1001, value);
    }

    public void SwipeHorizontal(float value)
    {
        if (value >= 0) Input.RaiseRightSwipe(null, 1001, value);
        else Input.RaiseLeftSwipe(null, 1001, value);
    }

    /// <summary>A trackpad drag over what the pointer focuses begins; <see cref="EndDrag"/> lifts the finger.</summary>
    public void BeginDrag() => Input.RaiseInitializePotentialDrag(null, 1001);

    public void EndDrag() => Input.RaiseOnDragEnd(null, 1001);

    public void Click()
    {
        Input.RaiseSourceDown(null, 1001, VYXInteractionSourceInfo.Select);
        Input.RaiseSourceUp(null, 1001, VYXInteractionSourceInfo.Select);
        Input.RaiseInputClicked(null, 1001, VYXInteractionSourceInfo.Select, 1);
    }

    public void Dispose() => P.Dispose();
}
