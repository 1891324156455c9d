using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.App;

/// <summary>
/// The input module's own scene: buttons to hover and click, a tile to dwell on, a list to drag, two objects to
/// grab (the manipulation component's and the gallery's), a trigger button, and a line of the polled input flags.
/// One page of 1280 × 720 design pixels 2.4 units ahead, with the grabbable objects in front of it.
/// </summary>
public static class InputScene
{
    public const string Name = "input";

    public const float Width = 1280, Height = 720;
    const float Margin = 48, Column = (Width - 3 * Margin) / 2;

    public static void Build()
    {
        SdkRoot.AddToScene();
        new SceneObject("Toolkit").AddComponent<VYXToolkitManager>().themesColorData = VYXThemeColorSet.Dark();
        new SceneObject("Input flags").AddComponent<VYXInteraction>();

        var page = HeadsetUi.Canvas("Input page", new Vector3(0, 0, 2.4f), Width, Height);
        page.SceneObject.AddComponent<GraphicRaycaster>();
        ThemedTemplates.Plate(page, VYXToolkitTheme.Panel, VYXToolkitTheme.RadiusPanel).RaycastTarget = false;
        Text(page, "Input", Margin, Margin, Width - 2 * Margin, VYXToolkitTheme.TitleSize, VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextPrimary);
        Text(page, "Point and click · hold the right button to grab · F4 turns the controller off, then rest your gaze to dwell",
            Margin, Margin + 48, Width - 2 * Margin, VYXToolkitTheme.SmallSize, VYXToolkitTheme.Regular, VYXToolkitTheme.TextSecondary);

        InputClickSection.Build(page, Margin, 144, Column);
        InputDwellSection.Build(page, Margin, 336, Column);
        InputDragSection.Build(page, 2 * Margin + Column, 144, Column, 320);
        Heading(page, "Grab", 2 * Margin + Column, 488, Column);
        Text(page, "Hold the right button on the card or the cube", 2 * Margin + Column, 524, Column, VYXToolkitTheme.SmallSize,
            VYXToolkitTheme.Regular, VYXToolkitTheme.TextSecondary);
        var flags = Text(page, "Nothing held · last swipe none yet", Margin, Height - Margin - 28, Width - 2 * Margin, VYXToolkitTheme.SmallSize,
            VYXToolkitTheme.Regular, VYXToolkitTheme.TextSecondary);
        page.SceneObject.AddComponent<InputFlagsLine>().Line = flags;
        InputGrabObjects.Build();
    }

    public static Label Text(RectTransform page, string text, float x, float y, float width, float size, FontAsset font, Color color) =>
        ThemedTemplates.Text(ThemedTemplates.Place(page, text, x, y, width, size * 1.4f), text, size, font, color, TextAlignment.Left);

    /// <summary>A section's heading, 40 design pixels tall.</summary>
    public static void Heading(RectTransform page, string text, float x, float y, float width) =>
        Text(page, text, x, y, width, VYXToolkitTheme.BodySize, VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextPrimary);
}
