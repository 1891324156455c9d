using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The dock: a charcoal pill of three round buttons (Home, Back, Recenter) low in the view, 2 m ahead of its
/// pivot, each with a hover label above it and, on the first run, a line saying what it does. Hidden until
/// the dock manager shows it; gaze dwell presses its buttons.
/// </summary>
public static class SystemDockTemplate
{
    public const string Name = "VYXSystemDock";
    // The view is 20° high, so 2 m ahead its lower edge lies 0.353 m below the eye: this drop keeps the pill's
    // lower edge 16 design pixels above it.
    const float Distance = 2, Drop = -0.25f;
    const float Button = 64, Gap = 16, Pad = 12;
    const float Width = 3 * Button + 2 * Gap + 2 * Pad, Height = Button + 2 * Pad;

    /// <summary>Metres per design pixel at the dock's distance (as the panels 2.4 m away use).</summary>
    const float Unit = 1.42f / 1280 * Distance / 2.4f;

    public static readonly Template Template = new(Name, Build);

    static SceneObject Build()
    {
        var pivot = new SceneObject(Name);
        var manager = pivot.AddComponent<VYXSystemDockManager>();
        var canvasObject = new SceneObject("Dock", pivot.Transform) { Layer = Layers.UI };
        var rect = canvasObject.AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(Width, Height + 2 * 48);
        rect.LocalPosition = new Vector3(0, Drop, Distance);
        rect.LocalScale = new Vector3(Unit);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        canvas.SortingLayerName = SortingLayer.SystemUIName;
        canvasObject.AddComponent<VYXCanvas>();
        canvasObject.AddComponent<GraphicRaycaster>();
        manager.systemDockCanvasTransform = rect;

        var pill = ThemedTemplates.Place(rect, "Pill", 0, 96, Width, Height);
        ThemedTemplates.Plate(pill, VYXToolkitTheme.Panel, Height / 2).RaycastTarget = false;
        (manager.homeButton, manager.homeButton_UITooltip, manager.homeButton_SessionTooltip) =
            DockButton(rect, 0, Icons.Home, "Home", "Opens the launcher", manager.OnHomePointerEnter, manager.OnHomePointerExit);
        (manager.backButton, manager.backButton_UITooltip, manager.backButton_SessionTooltip) =
            DockButton(rect, 1, Icons.Back, "Back", "Goes one step back", manager.OnBackPointerEnter, manager.OnBackPointerExit);
        (manager.recenterButton, manager.recenterButton_UITooltip, manager.recenterButton_SessionTooltip) =
            DockButton(rect, 2, Icons.Recenter, "Recenter", "Brings the view in front of you", manager.OnRecenterPointerEnter, manager.OnRecenterPointerExit);
        canvasObject.SetActive(false);
        return pivot;
    }

    static (Button, SceneObject, SceneObject) DockButton(RectTransform canvas, int index, Icon icon, string label, string tip, Action enter, Action exit)
    {
        var x = Pad + index * (Button + Gap);
        var r = ThemedTemplates.Place(canvas, label, x, 96 + Pad, Button, Button);
        var plate = ThemedTemplates.Plate(r, Color.White, Button / 2);
        var button = r.SceneObject.AddComponent<Button>();
        button.TargetGraphic = plate;
        button.Colors = new ColorBlock
        {
            NormalColor = VYXToolkitTheme.Surface,
            HighlightedColor = VYXToolkitTheme.SurfaceHover,
            PressedColor = VYXToolkitTheme.Accent,
            SelectedColor = VYXToolkitTheme.Surface,
            DisabledColor = VYXToolkitTheme.DisabledPlate,
            ColorMultiplier = 1,
            FadeDuration = VYXToolkitTheme.LookFade,
        };
        var hover = r.SceneObject.AddComponent<DockButtonHover>();
        hover.Entered = enter;
        hover.Exited = exit;
        r.SceneObject.AddComponent<VYXGazeInteractable>();
        var ir = ThemedTemplates.Place(r, "Icon", (Button - 28) / 2, (Button - 28) / 2, 28, 28);
        ThemedTemplates.Icon(ir, icon, 28, VYXToolkitTheme.TextPrimary).RaycastTarget = false;

        var centre = x + Button / 2;
        var hoverTip = Tip(canvas, label + " tip", label, centre, 52, VYXToolkitTheme.TextPrimary, VYXToolkitTheme.SemiBold);
        var sessionTip = Tip(canvas, label + " first-run tip", tip, centre, 16, VYXToolkitTheme.TextSecondary, VYXToolkitTheme.Regular);
        return (button, hoverTip, sessionTip);
    }

    /// <summary>A small label centred over a button, hidden until the pointer comes.</summary>
    static SceneObject Tip(RectTransform canvas, string name, string text, float centre, float top, Color color, FontAsset font)
    {
        const float width = 320;
        var r = ThemedTemplates.Place(canvas, name, centre - width / 2, top, width, 28);
        ThemedTemplates.Text(r, text, VYXToolkitTheme.SmallSize, font, color);
        r.SceneObject.SetActive(false);
        return r.SceneObject;
    }
}
