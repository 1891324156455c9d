using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The scroll views' templates: a charcoal panel with a clipped viewport and a content rectangle anchored at
/// its top. <see cref="Recycling"/> puts a <see cref="VYXNestedInfiniteScroll"/> on a swipe-flung
/// <see cref="VYXCustomScrollRect"/> with rows made from <see cref="Row"/>; <see cref="Stepped"/> is a
/// <see cref="VYXScrollRect"/> that each swipe moves a step.
/// </summary>
public static class VYXListTemplate
{
    public const float RowHeight = 64;

    public static VYXNestedInfiniteScroll Recycling(Transform parent, string name, float x, float y, float width, float height, int ringSize)
    {
        var (root, viewport, content) = Frame(parent, name, x, y, width, height);
        root.SceneObject.SetActive(false);
        var scroll = root.SceneObject.AddComponent<VYXCustomScrollRect>();
        Configure(scroll, viewport, content);
        // A notch flings 1,200 px a second, and the softer edge lets a fling carry the content past the end far
        // enough (about 130 px) to pull for more.
        scroll.ScrollSensitivity = 2;
        scroll.Elasticity = 0.3f;
        var row = Row(root, width - 2 * VYXToolkitTheme.Step);
        var list = root.SceneObject.AddComponent<VYXNestedInfiniteScroll>();
        list.Template = row;
        list.poolTemplates = [row];
        list.fillCount = ringSize;
        list.TopPadding = list.BottomPadding = (int)VYXToolkitTheme.Step;
        list.ItemSpacing = (int)VYXToolkitTheme.Step;
        list.LabelsFont = VYXToolkitTheme.Regular;
        list.LabelsColor = VYXToolkitTheme.TextSecondary;
        root.SceneObject.SetActive(true);
        return list;
    }

    public static VYXScrollRect Stepped(Transform parent, string name, float x, float y, float width, float height)
    {
        var (root, viewport, content) = Frame(parent, name, x, y, width, height);
        var layout = content.SceneObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = VYXToolkitTheme.Step;
        layout.Padding = new RectOffset((int)VYXToolkitTheme.Step, (int)VYXToolkitTheme.Step, (int)VYXToolkitTheme.Step, (int)VYXToolkitTheme.Step);
        layout.ChildControlWidth = true;
        layout.ChildControlHeight = layout.ChildForceExpandHeight = false;
        content.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
        var scroll = root.SceneObject.AddComponent<VYXScrollRect>();
        Configure(scroll, viewport, content);
        return scroll;
    }

    /// <summary>A row: a quiet plate with a title and a secondary line; it comes forward under the pointer. It lies
    /// inactive beside the content, as the list copies it.</summary>
    public static SceneObject Row(Transform parent, float width)
    {
        var s = VYXToolkitTheme.Step;
        var r = ThemedTemplates.Place(parent, "Row", 0, 0, width, RowHeight);
        var plate = ThemedTemplates.Plate(r, VYXToolkitTheme.Surface, VYXToolkitTheme.RadiusControl);
        ThemedTemplates.Icon(ThemedTemplates.Place(r, "Icon", 2 * s, (RowHeight - VYXToolkitTheme.IconSize) / 2, VYXToolkitTheme.IconSize, VYXToolkitTheme.IconSize),
            Icons.Photo, VYXToolkitTheme.IconSize, VYXToolkitTheme.TextSecondary);
        ThemedTemplates.Text(ThemedTemplates.Place(r, "Label", 6 * s, s, width - 8 * s, 28), "", VYXToolkitTheme.BodySize, VYXToolkitTheme.Regular,
            VYXToolkitTheme.TextPrimary, TextAlignment.Left);
        ThemedTemplates.Text(ThemedTemplates.Place(r, "Detail", 6 * s, s + 28, width - 8 * s, 20), "", VYXToolkitTheme.SmallSize, VYXToolkitTheme.Regular,
            VYXToolkitTheme.TextSecondary, TextAlignment.Left);
        var highlight = r.SceneObject.AddComponent<VYXContentAnimations>();
        highlight.contentRect = r;
        highlight.contentContainer = r.SceneObject;
        highlight.content_ScaleValue = 1.02f;
        highlight.content_ZPosition = -8;
        plate.Color = VYXToolkitTheme.Surface;
        r.SceneObject.SetActive(false);
        return r.SceneObject;
    }

    static (RectTransform Root, RectTransform Viewport, RectTransform Content) Frame(Transform parent, string name, float x, float y, float width, float height)
    {
        var root = ThemedTemplates.Place(parent, name, x, y, width, height);
        ThemedTemplates.Plate(root, VYXToolkitTheme.Well, VYXToolkitTheme.RadiusControl);
        var viewport = ThemedTemplates.Fill(root, "Viewport", VYXToolkitTheme.Step / 2);
        viewport.SceneObject.AddComponent<RectMask2D>();
        var content = new SceneObject("Content", viewport).AddComponent<RectTransform>();
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(-2 * VYXToolkitTheme.Step, height);
        return (root, viewport, content);
    }

    static void Configure(ScrollRect scroll, RectTransform viewport, RectTransform content)
    {
        scroll.Viewport = viewport;
        scroll.Content = content;
        scroll.Horizontal = false;
        scroll.Vertical = true;
        scroll.Movement = ScrollRect.MovementType.Elastic;
    }
}
