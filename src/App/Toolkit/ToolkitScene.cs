using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.App;

/// <summary>
/// The toolkit's showcase: one panel of 1280 × 720 design pixels 2.4 units ahead, filling the glasses' view,
/// with the widgets working under the pointer on pages chosen by the tabs at its top right: the themed
/// widgets, the plain ones, sliders with progress, and lists.
/// </summary>
public static class ToolkitScene
{
    public const string Name = "toolkit";

    public const float Width = 1280, Height = 720;
    const float Margin = 48, Top = 144, TabWidth = 120;

    /// <summary>The pages in tab order; the first shows at the start.</summary>
    public static readonly string[] Pages = ["Themed", "Basic", "Sliders", "Lists", "Carousel"];

    public static void Build()
    {
        SdkRoot.AddToScene();
        new SceneObject("Toolkit").AddComponent<VYXToolkitManager>().themesColorData = VYXThemeColorSet.Dark();

        var panel = HeadsetUi.Canvas("Toolkit page", new Vector3(0, 0, 2.4f), Width, Height);
        panel.SceneObject.AddComponent<GraphicRaycaster>();
        ThemedTemplates.Plate(panel, VYXToolkitTheme.Panel, VYXToolkitTheme.RadiusPanel).RaycastTarget = false;
        Title(panel, "Toolkit", 0, VYXToolkitTheme.TitleSize, VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextPrimary);
        Title(panel, "Point at a control and press select", 48, VYXToolkitTheme.SmallSize, VYXToolkitTheme.Regular, VYXToolkitTheme.TextSecondary);

        var pages = new RectTransform[Pages.Length];
        for (var i = 0; i < pages.Length; i++) pages[i] = ThemedTemplates.Fill(panel, Pages[i] + " page");
        ToolkitButtonsSection.Build(pages[0], Margin, Top, Width - 2 * Margin);
        ToolkitChoicesSection.Build(pages[0], Margin, Top + 160, Width - 2 * Margin);
        ToolkitDialoguesSection.Build(pages[0], Margin, Top + 416, Width - 2 * Margin);
        ToolkitBasicPage.Build(pages[1], Margin, Top);
        ToolkitSlidersPage.Build(pages[2], Margin, Top);
        ToolkitListsPage.Build(pages[3], Margin, Top);
        ToolkitCarouselPage.Build(pages[4], Margin, Top, Width - 2 * Margin);

        var tabsX = Width - Margin - Pages.Length * TabWidth - (Pages.Length - 1) * VYXToolkitTheme.Step;
        var (_, tabs) = VYXChoiceTemplate.Group<VYXUITertiaryButtonGroup, VYXUITertiaryButton>(panel, "Tabs", tabsX, Margin, TabWidth, Pages);
        for (var i = 0; i < tabs.Length; i++)
        {
            var page = pages[i].SceneObject;
            page.SetActive(i == 0);
            tabs[i].OnValueChanged.AddListener(on => page.SetActive(on));
        }
    }

    static void Title(RectTransform page, string text, float top, float size, FontAsset font, Color color) =>
        ThemedTemplates.Text(ThemedTemplates.Place(page, text, Margin, Margin + top, Width - 2 * Margin, size * 1.4f), text, size, font, color, TextAlignment.Left);
}
