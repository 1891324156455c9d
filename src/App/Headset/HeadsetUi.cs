using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.App;

/// <summary>World-space canvases of the headset scene, sized in design pixels that look the same at any distance.</summary>
internal static class HeadsetUi
{
    /// <summary>A canvas of <paramref name="width"/> × <paramref name="height"/> design pixels centred at <paramref name="position"/>.</summary>
    public static RectTransform Canvas(string name, Vector3 position, float width, float height)
    {
        var root = new SceneObject(name) { Layer = Layers.UI };
        var rect = root.AddComponent<RectTransform>();
        root.AddComponent<Vyx.Engine.Canvas>().RenderMode = RenderMode.WorldSpace;
        // Pointer rays reach a world canvas through the UI ray-cast camera.
        root.AddComponent<VYXSDK.VYXCanvas>();
        rect.SizeDelta = new Vector2(width, height);
        rect.Position = position;
        rect.LocalScale = new Vector3(HeadsetLook.ScaleAt(position.Z));
        return rect;
    }

    /// <summary>One line of small secondary text, centred.</summary>
    public static Label Caption(string name, string text, Vector3 position, float size)
    {
        var r = Canvas(name, position, 240, size * 2);
        return ThemedTemplates.Text(r, text, size, HeadsetLook.Regular, HeadsetLook.TextSecondary, TextAlignment.Center);
    }
}
