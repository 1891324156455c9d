using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>What lies just ahead of the gallery's page while a carousel opens: the black veil that an opening
/// carousel lifts, and the loader shown until the carousel appears. Neither takes the pointer.</summary>
public static class CarouselVeilTemplate
{
    /// <summary>The veil: the view dips to black as a carousel opens and clears over its fade.</summary>
    public static CoverFlowFade Veil()
    {
        var root = WorldCanvas("Veil", new Vector2(1600, 900), 2.3f);
        var image = root.AddComponent<Image>();
        image.Color = new Color(0, 0, 0, 0);
        image.RaycastTarget = false;
        return root.AddComponent<CoverFlowFade>();
    }

    /// <summary>The global loader: a small pill in the middle of the view, hidden by itself once the carousel shows.</summary>
    public static SceneObject Loader()
    {
        var root = WorldCanvas("Global loader", new Vector2(320, 56), 2.2f);
        var rect = root.GetComponent<RectTransform>()!;
        ThemedTemplates.Plate(rect, GalleryLook.CoverShade, 28).RaycastTarget = false;
        var label = ThemedTemplates.Text(ThemedTemplates.Fill(rect, "Text"), "Opening…", VYXToolkitTheme.BodySize, VYXToolkitTheme.Regular, VYXToolkitTheme.TextPrimary);
        label.RaycastTarget = false;
        root.AddComponent<GlobalLoader>();
        root.SetActive(false);
        return root;
    }

    static SceneObject WorldCanvas(string name, Vector2 size, float distance)
    {
        var root = new SceneObject(name) { Layer = Layers.UI };
        var rect = root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().RenderMode = RenderMode.WorldSpace;
        rect.SizeDelta = size;
        rect.LocalScale = new Vector3(GalleryLook.UnitsPerPixel);
        rect.Position = new Vector3(0, 0, distance);
        return root;
    }
}
