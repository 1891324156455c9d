using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>The drop-down template: a charcoal field with the chosen option and a chevron, over a hidden list
/// template (a scroll view) whose item is a themed row with its own toggle.</summary>
public static class VYXDropDownTemplate
{
    public static VYXUIPrimaryDropDown Create(Transform parent, float x, float y, float width, params string[] options)
    {
        var s = VYXToolkitTheme.Step;
        var h = VYXToolkitTheme.ControlHeight;
        var r = ThemedTemplates.Place(parent, "Drop-down", x, y, width, h);
        var plate = ThemedTemplates.Plate(r, VYXToolkitTheme.Surface, VYXToolkitTheme.RadiusControl);
        var caption = ThemedTemplates.Text(ThemedTemplates.Fill(r, "Label", 2 * s), "", VYXToolkitTheme.BodySize, VYXToolkitTheme.Regular,
            VYXToolkitTheme.TextPrimary, TextAlignment.Left);
        ThemedTemplates.Icon(ThemedTemplates.Place(r, "Chevron", width - 2 * s - VYXToolkitTheme.IconSize, (h - VYXToolkitTheme.IconSize) / 2,
            VYXToolkitTheme.IconSize, VYXToolkitTheme.IconSize), Icons.ChevronDown, VYXToolkitTheme.IconSize, VYXToolkitTheme.TextSecondary);

        // One row here; the shown copy grows to its options, up to the room in the view, and scrolls past that.
        var list = ThemedTemplates.Place(r, "Template", 0, h + s, width, h + 2 * s);
        // Raised above the page, as the field is.
        ThemedTemplates.Plate(list, VYXToolkitTheme.Surface, VYXToolkitTheme.RadiusControl);
        var viewport = ThemedTemplates.Fill(list, "Viewport", s);
        viewport.SceneObject.AddComponent<RectMask2D>();
        var content = ThemedTemplates.Place(viewport, "Content", 0, 0, width - 2 * s, h);
        var scroll = list.SceneObject.AddComponent<VYXScrollRect>();
        scroll.Content = content;
        scroll.Viewport = viewport;
        scroll.Horizontal = false;
        scroll.Movement = ScrollRect.MovementType.Clamped;
        var item = ThemedTemplates.Place(content, "Item", 0, 0, width - 2 * s, h);
        ThemedTemplates.Plate(item, VYXToolkitTheme.Surface, VYXToolkitTheme.RadiusControl);
        var itemText = ThemedTemplates.Text(ThemedTemplates.Fill(item, "Label", 2 * s), "", VYXToolkitTheme.BodySize, VYXToolkitTheme.Regular,
            VYXToolkitTheme.TextPrimary, TextAlignment.Left);
        var toggle = item.SceneObject.AddComponent<Toggle>();
        toggle.Transition = Selectable.TransitionKind.None;
        ThemedTemplates.Animate(item.SceneObject, "DropDownItem", ItemLook);
        ThemedTemplates.Gazeable(item.SceneObject);
        var themedItem = item.SceneObject.AddComponent<VYXUIPrimaryDropDownItem>();
        themedItem.toggle = toggle;
        // The list fades in as a whole; an appearing item would cover the chosen one's look, which only its toggle restores.
        themedItem.showAppearAnimation = false;
        list.SceneObject.SetActive(false);

        var dropdown = r.SceneObject.AddComponent<Dropdown>();
        dropdown.Transition = Selectable.TransitionKind.None;
        dropdown.TargetGraphic = plate;
        dropdown.Template = list;
        dropdown.CaptionText = caption;
        dropdown.ItemText = itemText;
        dropdown.AddOptions(options);
        ThemedTemplates.Animate(r.SceneObject, "DropDown", FieldLook);
        ThemedTemplates.Gazeable(r.SceneObject);
        var themed = r.SceneObject.AddComponent<VYXUIPrimaryDropDown>();
        themed.dropdown = dropdown;
        themed.prevInteractState = dropdown.Interactable;
        return themed;
    }

    // The field darkens while its list is open; the chosen item reads in accent text on a lighter row.
    static readonly ThemedLook FieldLook = ThemedLook.Surface with { Selected = VYXToolkitTheme.SurfacePressed, SelectedHover = VYXToolkitTheme.SurfacePressed, SelectedText = VYXToolkitTheme.TextPrimary };

    static readonly ThemedLook ItemLook = new(VYXToolkitTheme.Surface, VYXToolkitTheme.SurfaceHover, VYXToolkitTheme.SurfacePressed,
        VYXToolkitTheme.Surface, VYXToolkitTheme.SurfaceHover, VYXToolkitTheme.TextPrimary, VYXToolkitTheme.Accent);
}
