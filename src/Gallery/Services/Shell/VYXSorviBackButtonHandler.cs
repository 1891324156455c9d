using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>
/// The phone viewer's on-screen back button: on Android with the viewer (device 3) only, a 100 × 100 button at
/// (10, 10) from the window's top-left corner over everything, showing <see cref="backButtonTexture"/> (a back
/// arrow when none is set). It reads the mouse and touches itself, as a button drawn over the view does,
/// because the viewer's screen is touched, not pointed at: a press and release inside it leaves the viewer
/// through <see cref="VYXSystemActions.OnExitCardboardMode"/>.
/// </summary>
public sealed class VYXSorviBackButtonHandler : Component
{
    public Texture? backButtonTexture;

    public const int Viewer = 3;

    /// <summary>The button's screen rectangle: left, top, width, height in window pixels from the top-left.</summary>
    public static readonly Rect ButtonRect = new(10, 10, 100, 100);

    SceneObject? overlay;
    Image? plate;
    RawImage? picture;
    bool pressedInside;

    /// <summary>The button is on screen.</summary>
    public bool Shown => overlay is not null && overlay && overlay.ActiveSelf;

    // The rig is chosen once, at start: the id is asked of the service until it is known, then kept.
    int deviceId = int.MaxValue;

    protected override void OnUpdate()
    {
        if (deviceId == int.MaxValue && VYXRigManager.Instance is { } rig) deviceId = rig.getDeviceID();
        var show = Application.RunningPlatform == Platform.Android && !Application.IsEditor && deviceId == Viewer;
        if (!show)
        {
            if (Shown) overlay!.SetActive(false);
            pressedInside = false;
            return;
        }
        if (!Shown) Build();
        if (picture.Live() is { } shown && backButtonTexture.Live() is { } texture && shown.Texture != texture) shown.Texture = texture;
        Press();
    }

    protected override void OnDisable()
    {
        overlay.Live()?.SetActive(false);
    }

    protected override void OnDestroy() => Destroy(overlay);

    void Press()
    {
        var (down, held, up, at) = Pointer();
        var inside = Contains(at);
        if (down) pressedInside = inside;
        if (plate.Live() is { } look) look.Color = !inside ? VYXToolkitTheme.Surface : held && pressedInside ? VYXToolkitTheme.SurfacePressed : VYXToolkitTheme.SurfaceHover;
        if (!up) return;
        var clicked = pressedInside && inside;
        pressedInside = false;
        if (clicked && VYXSystemActions.Instance is { } actions) actions.OnExitCardboardMode();
    }

    /// <summary>The first touch, else the left mouse button; the position is in window pixels, y up.</summary>
    static (bool Down, bool Held, bool Up, Vector2 At) Pointer()
    {
        if (Input.TouchCount > 0)
        {
            var t = Input.GetTouch(0);
            return (t.Phase == TouchPhase.Began, t.Phase is not (TouchPhase.Ended or TouchPhase.Canceled), t.Phase == TouchPhase.Ended, t.Position);
        }
        return (Input.GetMouseButtonDown(0), Input.GetMouseButton(0), Input.GetMouseButtonUp(0), Input.MousePosition);
    }

    static bool Contains(Vector2 windowPoint)
    {
        var fromTop = Canvas.ScreenSize.Y - windowPoint.Y;
        return windowPoint.X >= ButtonRect.X && windowPoint.X <= ButtonRect.X + ButtonRect.Width
            && fromTop >= ButtonRect.Y && fromTop <= ButtonRect.Y + ButtonRect.Height;
    }

    void Build()
    {
        if (overlay.Live() is { } built)
        {
            built.SetActive(true);
            return;
        }
        overlay = new SceneObject("Viewer back button") { Layer = Layers.UI };
        overlay.AddComponent<RectTransform>();
        var canvas = overlay.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.ScreenSpaceOverlay;
        canvas.SortingOrder = short.MaxValue;
        var r = ThemedTemplates.Place(overlay.Transform, "Button", ButtonRect.X, ButtonRect.Y, ButtonRect.Width, ButtonRect.Height);
        plate = ThemedTemplates.Plate(r, VYXToolkitTheme.Surface, VYXToolkitTheme.RadiusControl);
        plate.RaycastTarget = false;
        var inner = ThemedTemplates.Fill(r, "Picture", VYXToolkitTheme.Step * 2);
        if (backButtonTexture.Live() is { } texture)
        {
            picture = inner.SceneObject.AddComponent<RawImage>();
            picture.Texture = texture;
            picture.RaycastTarget = false;
        }
        else
        {
            var icon = ThemedTemplates.Icon(inner, Icons.Back, ButtonRect.Width - VYXToolkitTheme.Step * 4, VYXToolkitTheme.TextPrimary);
            icon.RaycastTarget = false;
        }
    }
}
