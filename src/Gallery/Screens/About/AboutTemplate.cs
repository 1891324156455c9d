/*
 * Builds the about page and three legal pages as siblings under one parent, and hands AboutPage
 * the references it needs to run them. The legal pages are made after the about page, so they draw
 * over it, and each yields its object, label and scroll view. From then on AboutPage fills the
 * labels and shows or hides the pages, while the back buttons go through the shell. Header serves
 * all four pages; Legal adds the scrolling text and uses StepButton for the buttons beside it.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;
using static Vyx.Gallery.GalleryLook;

namespace Vyx.Gallery;

/// <summary>
/// The about page over the whole gallery page, bar included: back, a title, a line on the gallery and the
/// three legal texts as buttons. Each text opens on its own page over it, a scrolling column with up and
/// down buttons beside it. Both start hidden.
/// </summary>
public static class AboutTemplate
{
    public static AboutPage Build(RectTransform page, GalleryMediator shell)
    {
        var root = ThemedTemplates.Fill(page, "About page");
        // Hidden before AboutPage is added, because that component starts loading into its labels
        // when it wakes. The labels are assigned only at the end of this method, so an earlier
        // wake would pass on nulls and the texts would be lost.
        root.SceneObject.SetActive(false);
        ThemedTemplates.Plate(root, VYXToolkitTheme.Panel, VYXToolkitTheme.RadiusPanel);
        Header(root, "About", shell);
        ThemedTemplates.Text(ThemedTemplates.Place(root, "Line", 3 * Margin, 140, 800, 60),
            "Your photos and videos, in front of you. Everything stays on this device.", VYXToolkitTheme.BodySize,
            VYXToolkitTheme.Regular, VYXToolkitTheme.TextSecondary, TextAlignment.Left);
        var about = root.SceneObject.AddComponent<AboutPage>();
        (string text, Action open)[] items =
            [("Terms and conditions", about.TnCButton), ("Privacy policy", about.PrivacyPolicyButton), ("Licences", about.LicenseButton)];
        // Each handler is read from the array here and not inside a lambda, so it does not depend
        // on the loop variable's later value. The handlers open their page after a short delay
        // that AboutPage keeps.
        for (var i = 0; i < items.Length; i++)
            VYXUIPrimaryButtonTemplate.Create(root, items[i].text, 3 * Margin, 232 + i * (VYXToolkitTheme.ControlHeight + 2 * S), 420, Icons.Details, ThemedLook.Surface)
                .OnClick.AddListener(items[i].open);
        (about._TnC_Page, about.tnc_Content, about.tnc_Scroll) = Legal(page, "Terms and conditions", shell);
        (about._PP_Page, about.pp_Content, about.pp_Scroll) = Legal(page, "Privacy policy", shell);
        (about.licensePage, about.licenseContent, about.license_Scroll) = Legal(page, "Licences", shell);
        return about;
    }

    /// <summary>A back button that runs the shell's back state machine, and the page's title.</summary>
    static void Header(RectTransform root, string title, GalleryMediator shell)
    {
        var h = BarHeight;
        var r = ThemedTemplates.Place(root, "Back", Margin, BarTop, h, h);
        // Moving the pivot from the top left corner to the middle would shift the button, so the
        // next line adds half its size back, right and down (y grows upwards). Were h 64, that is
        // +32 and -32.
        r.Pivot = new Vector2(0.5f);
        r.AnchoredPosition += new Vector2(h / 2, -h / 2);
        var back = CarouselLook.IconButton<VYXUISecondaryButton>(r, Icons.Back);
        back.OnSelect.AddListener(() =>
        {
            // The button has two states. Left on, its next press would deselect it and OnSelect
            // would not run, so back would work only every other time.
            back.isOn = false;
            // The reference is looked up at the press, so it may be set after the page is built;
            // while it is null, the press does nothing.
            shell.backButtonRef?.OnBackButtonPressed();
        });
        ThemedTemplates.Text(ThemedTemplates.Place(root, "Title", Margin + h + 2 * S, BarTop, 800, h), title, VYXToolkitTheme.TitleSize,
            VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextPrimary, TextAlignment.Left);
    }

    /// <summary>
    /// Makes one hidden text page with an empty label. AboutPage writes the text later, and the
    /// height of the content follows from it.
    /// </summary>
    static (SceneObject, Label, ScrollRect) Legal(RectTransform page, string title, GalleryMediator shell)
    {
        var root = ThemedTemplates.Fill(page, title + " page");
        ThemedTemplates.Plate(root, VYXToolkitTheme.Panel, VYXToolkitTheme.RadiusPanel);
        Header(root, title, shell);
        // The view starts at 3 * Margin and ends one Margin short of the button column, which
        // itself keeps 2 * Margin from the right edge.
        var width = PageWidth - 6 * Margin - ButtonColumn;
        var viewport = ThemedTemplates.Place(root, "Text view", 3 * Margin, GridTop, width, GridHeight);
        Catcher(viewport);
        viewport.SceneObject.AddComponent<RectMask2D>();
        var content = new SceneObject("Text", viewport).AddComponent<RectTransform>();
        // Anchored along the view's top edge with no extra size, the content is as wide as the
        // view and grows downwards from its top as the text gets longer.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0, 1);
        content.SizeDelta = Vector2.Zero;
        var label = ThemedTemplates.Text(content, "", VYXToolkitTheme.BodySize, VYXToolkitTheme.Regular, VYXToolkitTheme.TextPrimary, TextAlignment.TopLeft);
        // Without wrapping, long lines would run past the view and be cut by its mask, as the page
        // scrolls only vertically.
        label.WordWrap = true;
        // The legal texts are shown as written, so anything in them that looks like a tag stays
        // visible.
        label.RichText = false;
        label.LineSpacing = 1.25f;
        content.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
        var scroll = viewport.SceneObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Viewport = viewport;
        scroll.Horizontal = false;
        scroll.Vertical = true;
        scroll.Movement = ScrollRect.MovementType.Clamped;
        scroll.ScrollSensitivity = 40;
        var buttons = root.SceneObject.AddComponent<CustomScrollButtons>();
        buttons.scrollRect = scroll;
        var x = PageWidth - 2 * Margin - ButtonColumn;
        buttons.upButton = StepButton(root, "Up", Icons.ChevronUp, x, GridTop);
        // Set up by its own height, so its lower edge ends level with the text view.
        buttons.downButton = StepButton(root, "Down", Icons.ChevronDown, x, GridTop + GridHeight - ButtonColumn);
        root.SceneObject.SetActive(false);
        return (root.SceneObject, label, scroll);
    }

    /// <summary>A plain button whose first child is the icon image the scroll buttons dim.</summary>
    static Button StepButton(RectTransform root, string name, Icon icon, float x, float y)
    {
        var r = ThemedTemplates.Place(root, name, x, y, ButtonColumn, ButtonColumn);
        // Made before anything else is added to the button, which keeps the icon as its first
        // child, where the scroll buttons look for it.
        var iconRect = Centred(r, "Icon", Vector2.Zero, new Vector2(VYXToolkitTheme.IconSize));
        ThemedTemplates.Icon(iconRect, icon, VYXToolkitTheme.IconSize, VYXToolkitTheme.TextPrimary);
        var plate = ThemedTemplates.Plate(r, VYXToolkitTheme.Surface, VYXToolkitTheme.RadiusControl);
        var button = r.SceneObject.AddComponent<Button>();
        // The button's state colours go to the plate, which leaves the icon's look to the scroll
        // buttons.
        button.TargetGraphic = plate;
        ThemedTemplates.Gazeable(r.SceneObject);
        return button;
    }
}
