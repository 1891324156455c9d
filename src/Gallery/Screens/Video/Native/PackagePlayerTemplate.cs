using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>
/// The package player: first child the <see cref="VideoPlayer"/> with its picture fitted into the tile, second
/// child the transparent surface that takes clicks and pointer focus over the playing video.
/// </summary>
public static class PackagePlayerTemplate
{
    public static readonly Template Template = new("Package player", Build);

    static SceneObject Build()
    {
        var root = new SceneObject("Package player");
        var rect = root.AddComponent<RectTransform>();
        rect.AnchorMin = System.Numerics.Vector2.Zero;
        rect.AnchorMax = System.Numerics.Vector2.One;
        rect.SizeDelta = System.Numerics.Vector2.Zero;
        root.SetActive(false);
        var picture = ThemedTemplates.Fill(rect, "Video");
        var player = picture.SceneObject.AddComponent<VideoPlayer>();
        var image = picture.SceneObject.AddComponent<RawImage>();
        image.RaycastTarget = false;
        image.Color = new Color(0, 0, 0, 0);
        picture.SceneObject.AddComponent<AspectRatioFitter>().Mode = AspectRatioFitter.AspectMode.FitInParent;
        picture.SceneObject.AddComponent<VideoPicture>().player = player;
        var surface = ThemedTemplates.Fill(rect, "Surface");
        CarouselLook.Catcher(surface);
        surface.SceneObject.AddComponent<Button>();
        surface.SceneObject.AddComponent<FocusUnfocus>();
        return root;
    }
}
