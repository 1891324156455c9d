using Vyx.Engine;
using VYXSDK;

namespace Vyx.App;

/// <summary>A list to drag with the held select button (a drag, not a click, once the pointer moves) and to scroll with the wheel, a row a notch.</summary>
internal static class InputDragSection
{
    public static void Build(RectTransform page, float x, float y, float width, float height)
    {
        InputScene.Heading(page, "Drag", x, y, width);
        var list = ProvingList.Build(page, x, y + 40, width, height - 40);
        // Here the wheel comes as the trackpad's swipes: a notch scrolls by ten times its unit direction, positive
        // downwards, so one row a notch needs a tenth of a row, reversed.
        list.ScrollSensitivity = -(ProvingList.RowHeight + ProvingLook.Step) / 10;
        list.SceneObject.AddComponent<VYXDraggable>();
    }
}
