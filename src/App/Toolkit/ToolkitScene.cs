using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.App;

/// <summary>
/// The toolkit's showcase: one page of 1280 × 720 design pixels 2.4 units ahead, filling the glasses' view,
/// with the themed widgets working under the head's pointer. Each kind of widget has its own section.
/// </summary>
public static class ToolkitScene
{
    public const string Name = "toolkit";

    public const float Width = 1280, Height = 720;
    const float Margin = 48;

    public static void Build()
    {
        SdkRoot.AddToScene();
        new SceneObject("Toolkit").AddComponent<VYXToolkitManager>().themesColorData = VYXThemeColorSet.Dark();

        var page = HeadsetUi.Canvas("Toolkit page", new Vector3(0, 0, 2.4f), Width, Height);
        page.SceneObject.AddComponent<GraphicRaycaster>();
        ThemedTemplates.Plate(page, VYXToolkitTheme.Panel, VYXToolkitTheme.RadiusPanel).RaycastTarget = false;
        Title(page, "Toolkit", 0, VYXToolkitTheme.TitleSize, VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextPrimary);
        Title(page, "Look at a control and press select", 48, VYXToolkitTheme.SmallSize, VYXToolkitTheme.Regular, VYXToolkitTheme.TextSecondary);
        ToolkitButtonsSection.Build(page, Margin, 144, Width - 2 * Margin);
        ToolkitChoicesSection.Build(page, Margin, 304, Width - 2 * Margin);
        ToolkitDialoguesSection.Build(page, Margin, 560, Width - 2 * Margin);
    }

    static void Title(RectTransform page, string text, float top, float size, FontAsset font, Color color) =>
        ThemedTemplates.Text(ThemedTemplates.Place(page, text, Margin, Margin + top, Width - 2 * Margin, size * 1.4f), text, size, font, color, TextAlignment.Left);
}
