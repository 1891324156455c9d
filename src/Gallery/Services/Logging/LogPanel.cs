/*
 * Builds the log panel as a tree of scene objects: a world-space canvas root, a backing plate and
 * title, then a masked view whose content holds one growing label. The template wraps the build
 * method, which wires the scroll view and label into the viewer as its last step. From then on the
 * viewer, once enabled, appends lines to that label and moves the content to keep the newest in
 * sight.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>
/// The on-screen log: a charcoal world-space panel, 0.8 × 0.5 units, titled "Log", whose scroll view holds the
/// rich-text lines of a <see cref="LogViewer"/> on its root. Built inactive; a scene places and shows it.
/// </summary>
public static class LogPanel
{
    public const string Name = "Log panel";
    /// <summary>
    /// Layout is in pixels and the root's scale turns it into world units: 640 × 0.00125 = 0.8 and
    /// 400 × 0.00125 = 0.5.
    /// </summary>
    public const float Width = 640, Height = 400, UnitsPerPixel = 0.00125f;

    public static readonly Template Template = new(Name, Build);

    static SceneObject Build()
    {
        const float s = VYXToolkitTheme.Step;
        var root = new SceneObject(Name) { Layer = Layers.UI };
        // Must precede adding the viewer: its OnEnable subscribes to the log only if its label is
        // already set, and the label is assigned at the very end.
        root.SetActive(false);
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(Width, Height);
        rect.LocalScale = new Vector3(UnitsPerPixel);
        root.AddComponent<Canvas>().RenderMode = RenderMode.WorldSpace;
        root.AddComponent<GraphicRaycaster>();
        root.AddComponent<VYXCanvas>();
        ThemedTemplates.Plate(ThemedTemplates.Fill(rect, "Surface"), VYXToolkitTheme.Panel, VYXToolkitTheme.RadiusPanel);
        ThemedTemplates.Text(ThemedTemplates.Place(rect, "Title", 3 * s, 2 * s, Width - 6 * s, 5 * s), "Log",
            VYXToolkitTheme.BodySize, VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextPrimary, TextAlignment.Left);

        // The title takes steps 2 to 7, so the view starts at 8; subtracting 11 leaves 3 steps
        // below it, matching the side margins.
        var view = ThemedTemplates.Place(rect, "View", 3 * s, 8 * s, Width - 6 * s, Height - 11 * s);
        view.SceneObject.AddComponent<RectMask2D>();
        // The view takes the pointer's wheel and drags across its whole area, text or not.
        ThemedTemplates.Plate(ThemedTemplates.Fill(view, "Well"), VYXToolkitTheme.Surface with { A = 0.4f }, VYXToolkitTheme.RadiusControl);
        var scroll = view.SceneObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        scroll.Movement = ScrollRect.MovementType.Clamped;
        scroll.Viewport = view;

        var content = ThemedTemplates.Place(view, "Content", 0, 0, Width - 6 * s, 0);
        content.AnchorMax = new Vector2(1, 1);
        // Zero here means no width beyond the anchors' span; the height comes from the fitter
        // below.
        content.SizeDelta = new Vector2(0, 0);
        var fitter = content.SceneObject.AddComponent<ContentSizeFitter>();
        fitter.VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
        scroll.Content = content;
        var label = ThemedTemplates.Text(content, "", VYXToolkitTheme.SmallSize, VYXToolkitTheme.Regular, VYXToolkitTheme.TextSecondary, TextAlignment.TopLeft);
        // Error lines carry a color tag, which would otherwise show as plain text.
        label.RichText = true;
        label.WordWrap = true;
        label.Margins = new Vector4(s, s, s, s);

        var viewer = root.AddComponent<LogViewer>();
        viewer.logScrollRect = scroll;
        viewer.logger = label;
        return root;
    }
}
