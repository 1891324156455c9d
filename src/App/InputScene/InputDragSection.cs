using Vyx.Engine;
using VYXSDK;

namespace Vyx.App;

/// <summary>A list to drag with the held select button (a drag, not a click, once the pointer moves) and to scroll with the wheel.</summary>
internal static class InputDragSection
{
    public static void Build(RectTransform page, float x, float y, float width, float height)
    {
        InputScene.Heading(page, "Drag", x, y, width);
        var list = ProvingList.Build(page, x, y + 40, width, height - 40);
        list.SceneObject.AddComponent<VYXDraggable>();
    }
}
