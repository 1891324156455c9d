using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>The carousel's template: a recessed stage that takes the pointer (the cards do not, so focus stays on
/// the carousel while they move under the pointer),
/// the cards' container at its middle and the circle's centre <paramref name="radius"/> canvas pixels behind the
/// front card; the card is a charcoal plate with a large title and a line of detail.</summary>
public static class VYXCircularScrollTemplate
{
    public static VYXCircularScroll Create(Transform parent, string name, float x, float y, float width, float height,
        float cardWidth, float cardHeight, float radius = 520, int visible = 5)
    {
        var root = ThemedTemplates.Place(parent, name, x, y, width, height);
        ThemedTemplates.Plate(root, VYXToolkitTheme.Well, VYXToolkitTheme.RadiusPanel);
        var container = new SceneObject("Container", root).AddComponent<RectTransform>();
        container.AnchorMin = container.AnchorMax = new Vector2(0.5f, 0.5f);
        container.SizeDelta = Vector2.Zero;
        var center = new SceneObject("Center", root).AddComponent<RectTransform>();
        center.AnchorMin = center.AnchorMax = new Vector2(0.5f, 0.5f);
        center.LocalPosition = new Vector3(0, 0, -radius);
        var card = Card(root, cardWidth, cardHeight);
        root.SceneObject.SetActive(false);
        var carousel = root.SceneObject.AddComponent<VYXCircularScroll>();
        carousel.container = container;
        carousel.center = center;
        carousel.itemTemplate = card;
        carousel.maxActiveItems = visible;
        carousel.piMultiplicationFactor = 1;
        carousel.lerpTime = 0.25f;
        carousel.minScale = new Vector3(0.8f);
        carousel.maxScale = Vector3.One;
        root.SceneObject.SetActive(true);
        return carousel;
    }

    static SceneObject Card(Transform parent, float width, float height)
    {
        var s = VYXToolkitTheme.Step;
        var r = new SceneObject("Card", parent).AddComponent<RectTransform>();
        r.SizeDelta = new Vector2(width, height);
        ThemedTemplates.Plate(r, VYXToolkitTheme.Surface, VYXToolkitTheme.RadiusPanel).RaycastTarget = false;
        ThemedTemplates.Text(ThemedTemplates.Place(r, "Label", 2 * s, height / 2 - 40, width - 4 * s, 48), "", VYXToolkitTheme.TitleSize,
            VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextPrimary);
        // Body size, so the detail stays readable on the smaller cards at the sides.
        ThemedTemplates.Text(ThemedTemplates.Place(r, "Detail", 2 * s, height / 2 + 12, width - 4 * s, 28), "", VYXToolkitTheme.BodySize,
            VYXToolkitTheme.Regular, VYXToolkitTheme.TextSecondary);
        r.SceneObject.SetActive(false);
        return r.SceneObject;
    }
}
