using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>What lies just ahead of the gallery's page while a carousel opens: the black veil that an opening
/// carousel lifts, and the loader shown until the carousel appears. Neither takes the pointer. Both are drawn before
/// the carousel, the loader over the veil: the carousel fades in over the loader, and what it shows as it opens (a
/// popup's card opened at once) is never under the loader's label.</summary>
public static class CarouselVeilTemplate
{
    /// <summary>Below the default order of every other canvas, the carousel's among them; the loader over the veil.</summary>
    public const int VeilOrder = -2, LoaderOrder = -1;

    /// <summary>The veil: the view dips to black as a carousel opens and clears over its fade.</summary>
    public static CoverFlowFade Veil()
    {
        var root = WorldCanvas("Veil", new Vector2(1600, 900), 2.3f, VeilOrder);
        var image = root.AddComponent<Image>();
        image.Color = new Color(0, 0, 0, 0);
        image.RaycastTarget = false;
        return root.AddComponent<CoverFlowFade>();
    }

    /// <summary>The global loader: a small pill in the middle of the view, hidden by itself once the carousel shows.</summary>
    public static SceneObject Loader()
    {
        var root = WorldCanvas("Global loader", new Vector2(320, 56), 2.2f, LoaderOrder);
        var rect = root.GetComponent<RectTransform>()!;
        ThemedTemplates.Plate(rect, GalleryLook.CoverShade, 28).RaycastTarget = false;
        var label = ThemedTemplates.Text(ThemedTemplates.Fill(rect, "Text"), "Opening…", VYXToolkitTheme.BodySize, VYXToolkitTheme.Regular, VYXToolkitTheme.TextPrimary);
        label.RaycastTarget = false;
        root.AddComponent<GlobalLoader>();
        root.SetActive(false);
        return root;
    }

    static SceneObject WorldCanvas(string name, Vector2 size, float distance, int order)
    {
        var root = new SceneObject(name) { Layer = Layers.UI };
        var rect = root.AddComponent<RectTransform>();
        var canvas = root.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        canvas.SortingOrder = order;
        rect.SizeDelta = size;
        rect.LocalScale = new Vector3(GalleryLook.UnitsPerPixel);
        rect.Position = new Vector3(0, 0, distance);
        return root;
    }
}
