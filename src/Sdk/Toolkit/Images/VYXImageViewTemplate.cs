using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>An image view: a picture through the masking material with a soft round window (its corners fade
/// to the panel), whose values it writes every frame of the canvas. The canvas needs a <see cref="VYXCanvasUtility"/>.</summary>
public static class VYXImageViewTemplate
{
    public static VYXImageView Create(Transform parent, string name, float x, float y, float size, Texture picture)
    {
        var r = ThemedTemplates.Place(parent, name, x, y, size, size);
        var image = r.SceneObject.AddComponent<Image>();
        image.Sprite = Sprite.Create(picture);
        image.RaycastTarget = false;
        r.SceneObject.SetActive(false);
        var view = r.SceneObject.AddComponent<VYXImageView>();
        view.IsUpdate = true;
        view.circleColor = VYXToolkitTheme.Panel;
        view.radius = 0.5f;
        view.softness = 0.08f;
        r.SceneObject.SetActive(true);
        return view;
    }
}
