using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The pieces of the card templates: the card's root (its placement ahead of the head, its data, and for a
/// full card the look-at and lazy follow), its panel as the first child, and the rows its data names.
/// </summary>
public static class CardParts
{
    /// <summary>Where a card appears relative to the head, in units: at the page's distance.</summary>
    public static readonly Vector3 Placement = new(0, 0, PopupLook.PageDistance);

    /// <summary>A toast sits low in the view, out of the way of what is looked at.</summary>
    public static readonly Vector3 ToastPlacement = new(0, -0.2f, PopupLook.PageDistance);

    /// <summary>The card's root, built inactive (the mediator shows it), scaled to read like the page.</summary>
    public static (SceneObject Root, CardData Data) Root(string name, Vector3 placement, bool turnsToHead)
    {
        var root = new SceneObject(name) { Layer = Layers.UI };
        root.SetActive(false);
        var r = root.AddComponent<RectTransform>();
        r.AnchorMin = r.AnchorMax = r.Pivot = new Vector2(0.5f, 0.5f);
        r.SizeDelta = new Vector2(PopupLook.CardWidth, 1);
        r.LocalPosition = placement;
        r.LocalScale = new Vector3(PopupLook.ScaleAt(placement.Z));
        if (turnsToHead)
        {
            // A canvas is read along +z; turned half round, it faces the head it aims at, unmirrored.
            root.AddComponent<LookAtConstraint>().RotationOffset = new Vector3(0, 180, 0);
            root.AddComponent<VYXTrackedLazyFollow>();
        }
        return (root, root.AddComponent<CardData>());
    }

    /// <summary>The card's panel, its first child: the rows stack in it and set its height.</summary>
    public static RectTransform Panel(SceneObject root, float width)
    {
        var r = new SceneObject("Panel", root.Transform).AddComponent<RectTransform>();
        r.AnchorMin = r.AnchorMax = r.Pivot = new Vector2(0.5f, 0.5f);
        r.SizeDelta = new Vector2(width, 200);
        PopupParts.Panel(r, 4 * VYXToolkitTheme.Step, 2 * VYXToolkitTheme.Step);
        return r;
    }

    /// <summary>The header icon on its wash. The icon's panel is its whole row (a clear image), so a card without an
    /// icon closes up instead of keeping an empty strip.</summary>
    public static void Icon(CardData data, Transform panel, Color tint, float scale = 1)
    {
        data.headerIcon = PopupParts.IconRow(panel, PopupIcons.App, tint, VYXToolkitTheme.Surface, scale);
        data.headerIcon.SceneObject.Name = PopUpMediator.HeaderIconName;
        var row = data.headerIcon.Transform.Parent!.SceneObject;
        data.iconPanel = row.AddComponent<Image>();
        data.iconPanel.Color = Color.Clear;
        data.iconPanel.RaycastTarget = false;
    }

    public static void Header(CardData data, Transform panel) =>
        data.headerText = PopupParts.Header(panel, PopUpMediator.HeaderTextName);

    /// <summary>The body in a row of its own that grows with the text, so an empty body hides the row.</summary>
    public static void Body(CardData data, Transform panel)
    {
        var row = new SceneObject("BodyRow", panel).AddComponent<RectTransform>();
        var column = row.SceneObject.AddComponent<VerticalLayoutGroup>();
        column.ChildControlWidth = column.ChildControlHeight = true;
        column.ChildForceExpandWidth = true;
        column.ChildForceExpandHeight = false;
        data.bodyText = PopupParts.Body(row.Transform, PopUpMediator.BodyTextName);
    }

    /// <summary>A picture row <paramref name="height"/> px high, the picture fitted in its middle.</summary>
    public static void Picture(CardData data, Transform panel, float height)
    {
        var row = PopupParts.Row(panel, "PictureRow", height);
        var wash = ThemedTemplates.Fill(row.Transform, "Wash");
        ThemedTemplates.Plate(wash, VYXToolkitTheme.Surface, VYXToolkitTheme.RadiusControl).RaycastTarget = false;
        var picture = new SceneObject("BodyGraphic", row.Transform).AddComponent<RectTransform>();
        picture.AnchorMin = picture.AnchorMax = new Vector2(0.5f, 0.5f);
        picture.SizeDelta = new Vector2(height - 4 * VYXToolkitTheme.Step);
        data.bodyGraphicIcon = picture.SceneObject.AddComponent<Image>();
        data.bodyGraphicIcon.Color = VYXToolkitTheme.TextSecondary;
        data.bodyGraphicIcon.RaycastTarget = false;
        data.bodyGraphicIcon.PreserveAspect = true;
    }

    /// <summary>A check box with its label, hidden until a definition asks for one.</summary>
    public static void CheckBox(CardData data, Transform panel)
    {
        var row = PopupParts.Row(panel, "CheckBoxRow", 5 * VYXToolkitTheme.Step);
        var box = ThemedTemplates.Place(row.Transform, "Box", 0, 4, 32, 32);
        var face = ThemedTemplates.Plate(box, VYXToolkitTheme.SurfaceHover, 8);
        var mark = ThemedTemplates.Icon(ThemedTemplates.Place(box.Transform, "Check", 4, 4, 24, 24), Icons.Check, 24, VYXToolkitTheme.Accent);
        var label = ThemedTemplates.Text(ThemedTemplates.Place(row.Transform, "Label", 48, 0, PopupLook.CardWidth - 112, 40), "",
            VYXToolkitTheme.BodySize, VYXToolkitTheme.Regular, VYXToolkitTheme.TextPrimary, TextAlignment.Left);
        var toggle = row.SceneObject.AddComponent<Toggle>();
        toggle.TargetGraphic = face;
        toggle.Graphic = mark;
        toggle.IsOn = false;
        row.SceneObject.AddComponent<UpdateButtonTheme>().toggleText = label;
        row.SceneObject.SetActive(false);
        data.checkBox = toggle;
    }

    /// <summary>The two answers: the secondary left of the accented primary, both hidden until wired.</summary>
    public static void Buttons(CardData data, Transform panel)
    {
        var row = PopupParts.ButtonRow(panel);
        data.secondaryButton = Button(row.Transform, "Secondary", PopupParts.QuietButton);
        data.primaryButton = Button(row.Transform, "Primary", ThemedLook.Primary);
    }

    static VYXSDKDialogueButton Button(Transform row, string name, ThemedLook look)
    {
        var b = PopupParts.Button(row, name, look);
        b.SceneObject.AddComponent<UpdateButtonTheme>().primaryText = b.text;
        return b;
    }
}
