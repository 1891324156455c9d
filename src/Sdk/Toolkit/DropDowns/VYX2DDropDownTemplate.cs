/*
 * Builds the objects of a VYX2DDropDown in code and wires them together. Create lays out the field
 * with its label and chevron, then the list with its scroll view, and calls Item for the one
 * inactive row that the drop-down copies for its options. No option row is made here: the
 * drop-down fills the list and the label itself, in an update after the field is activated.
 */
using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The flat drop-down's template: a charcoal field with the chosen option and a chevron, and below it a
/// panel-coloured list (hidden through its canvas group until opened) whose rows come from an item template
/// with a check mark for the chosen one.
/// </summary>
public static class VYX2DDropDownTemplate
{
    public static VYX2DDropDown Create(Transform parent, string name, float x, float y, float width, params string[] options)
    {
        var s = VYXToolkitTheme.Step;
        var h = VYXToolkitTheme.ControlHeight;
        // The field handles focus and clicks itself: no relay, and its own looks.
        var field = BasicTemplates.Widget(parent, name, x, y, width, h, BasicLook.Mark.None, relay: false);
        // The label ends at width - 4 * s - IconSize and the chevron starts at width - 2 * s -
        // IconSize, which leaves a gap of 2 * s between them.
        var label = ThemedTemplates.Text(ThemedTemplates.Place(field, "Label", 2 * s, 0, width - 6 * s - VYXToolkitTheme.IconSize, h), "",
            VYXToolkitTheme.BodySize, VYXToolkitTheme.Regular, VYXToolkitTheme.TextPrimary, TextAlignment.Left);
        ThemedTemplates.Icon(ThemedTemplates.Place(field, "Chevron", width - 2 * s - VYXToolkitTheme.IconSize, (h - VYXToolkitTheme.IconSize) / 2,
            VYXToolkitTheme.IconSize, VYXToolkitTheme.IconSize), Icons.ChevronDown, VYXToolkitTheme.IconSize, VYXToolkitTheme.TextSecondary);

        // Three options give 3 * h + 2 * s; the viewport's inset of s on each side takes the 2 * s
        // back, so the options given here fit without scrolling.
        var listHeight = options.Length * h + 2 * s;
        var list = ThemedTemplates.Place(field, "List", 0, h + s, width, listHeight);
        ThemedTemplates.Plate(list, VYXToolkitTheme.Panel, VYXToolkitTheme.RadiusControl);
        // The drop-down's SetExpanded looks for this group on the scroll view's own object, so the
        // group and the ScrollRect must both sit on the list. The values below match its collapsed
        // state.
        var group = list.SceneObject.AddComponent<CanvasGroup>();
        group.Alpha = 0;
        group.BlocksRaycasts = group.Interactable = false;
        var viewport = ThemedTemplates.Fill(list, "Viewport", s);
        viewport.SceneObject.AddComponent<RectMask2D>();
        var content = ThemedTemplates.Place(viewport, "Content", 0, 0, width - 2 * s, 0);
        content.AnchorMax = new Vector2(1, 1);
        content.SizeDelta = new Vector2(0, 0);
        var layout = content.SceneObject.AddComponent<VerticalLayoutGroup>();
        layout.ChildControlHeight = layout.ChildControlWidth = true;
        layout.ChildForceExpandHeight = false;
        // The content's height follows its rows: each asks for h through its LayoutElement and the
        // layout group does not stretch them, so three rows make it 3 * h high.
        content.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
        var scroll = list.SceneObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Viewport = viewport;
        scroll.Horizontal = false;
        scroll.Movement = ScrollRect.MovementType.Clamped;

        // The row template hangs under the list, not under the content: LoadFromList reuses rows
        // it finds among the content's children and would take the template for option 0.
        var item = Item(list, width - 2 * s);
        // The field is inactive while the component is added, because the drop-down's OnEnable
        // returns without fetching its animator when dropDownItem or options are not set yet.
        field.SceneObject.SetActive(false);
        var dropDown = field.SceneObject.AddComponent<VYX2DDropDown>();
        ThemedTemplates.Gazeable(field.SceneObject);
        dropDown.dropDownItem = item;
        dropDown.contentScroll = scroll;
        dropDown.label = label;
        // The options are copied into a new list, so later changes to the caller's array do not
        // reach the drop-down.
        dropDown.options = [.. options];
        field.SceneObject.SetActive(true);
        return dropDown;
    }

    static VYXDropDownItem Item(Transform list, float width)
    {
        var s = VYXToolkitTheme.Step;
        var h = VYXToolkitTheme.ControlHeight;
        var r = ThemedTemplates.Place(list, "Item", 0, 0, width, h);
        var plate = ThemedTemplates.Plate(r, VYXToolkitTheme.Panel, VYXToolkitTheme.RadiusControl);
        plate.Color = VYXToolkitTheme.Panel;
        r.SceneObject.AddComponent<Animator>().Controller = Rows.Value;
        var prim = ThemedTemplates.Text(ThemedTemplates.Place(r, "Label", 2 * s, 0, width - 6 * s - VYXToolkitTheme.IconSize, h), "",
            VYXToolkitTheme.BodySize, VYXToolkitTheme.Regular, VYXToolkitTheme.TextPrimary, TextAlignment.Left);
        var check = ThemedTemplates.Place(r, "Selected", width - 2 * s - VYXToolkitTheme.IconSize, (h - VYXToolkitTheme.IconSize) / 2,
            VYXToolkitTheme.IconSize, VYXToolkitTheme.IconSize);
        ThemedTemplates.Icon(check, Icons.Check, VYXToolkitTheme.IconSize, VYXToolkitTheme.Accent);
        r.SceneObject.AddComponent<LayoutElement>().PreferredHeight = h;
        // Switched off before the row component is added, so that OnWake runs on a copy, which
        // AddNewOption activates before filling it in, and not on the template.
        r.SceneObject.SetActive(false);
        var item = r.SceneObject.AddComponent<VYXDropDownItem>();
        ThemedTemplates.Gazeable(r.SceneObject);
        item.prim = prim;
        item.selectedSprite = check.SceneObject;
        return item;
    }

    /// <summary>Rows rest on the panel's colour and light up under the pointer.</summary>
    static readonly RunStatic<AnimatorController> Rows = new(static () =>
    {
        var c = new AnimatorController("DropDownRow");
        // These are the two triggers a VYXDropDownItem fires on focus enter and exit; a new look
        // for the rows needs its trigger added here as well as a state and a transition.
        c.AddTriggers(VYX2DDropDown.NormalTrigger, VYX2DDropDown.HighlightedTrigger);
        var t = VYXToolkitTheme.LookFade;
        var normal = c.AddState(VYX2DDropDown.NormalTrigger, new AnimationClip("Row.Normal", t)
            .Color<Image>("", static i => i.Color, static (i, col) => i.Color = col, (t, VYXToolkitTheme.Panel)));
        var lit = c.AddState(VYX2DDropDown.HighlightedTrigger, new AnimationClip("Row.Highlighted", t)
            .Color<Image>("", static i => i.Color, static (i, col) => i.Color = col, (t, VYXToolkitTheme.SurfaceHover)));
        c.DefaultState = normal;
        c.AddAnyStateTransition(normal).When(VYX2DDropDown.NormalTrigger);
        c.AddAnyStateTransition(lit).When(VYX2DDropDown.HighlightedTrigger);
        return c;
    });
}
