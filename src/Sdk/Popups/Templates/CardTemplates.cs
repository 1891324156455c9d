using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The six card templates, one per layout, and the resource paths the common configuration names them by
/// ("Popups/Cards/" and the layout). Each is a charcoal panel sized to its rows; buttons and the check box wait
/// hidden until a definition wires them.
/// </summary>
public static class CardTemplates
{
    public const string Folder = "Popups/Cards/";

    public static readonly Template Toast = new("Toast card", BuildToast);
    public static readonly Template Full = new("Card", () => BuildFull("Card", picture: 0, top: false, buttons: true));
    public static readonly Template FullWithBodyImage = new("Card with picture", () => BuildFull("Card with picture", picture: 160, top: false, buttons: true));
    public static readonly Template FullWithTopImage = new("Card with top picture", () => BuildFull("Card with top picture", picture: 160, top: true, buttons: true));
    public static readonly Template FullNoButton = new("Card without buttons", () => BuildFull("Card without buttons", picture: 0, top: false, buttons: false));
    public static readonly Template Recenter = new("Recenter card", BuildRecenter);

    /// <summary>The template of each layout.</summary>
    public static IReadOnlyDictionary<PopUpTemplateType, Template> ByLayout { get; } = new Dictionary<PopUpTemplateType, Template>
    {
        [PopUpTemplateType.MINI] = Toast,
        [PopUpTemplateType.FULL] = Full,
        [PopUpTemplateType.FULL_WITH_BODY_IMAGE] = FullWithBodyImage,
        [PopUpTemplateType.FULL_NO_BUTTON] = FullNoButton,
        [PopUpTemplateType.FULL_WITH_TOP_IMAGE] = FullWithTopImage,
        [PopUpTemplateType.CUSTOM_RECENTER] = Recenter,
    };

    public static string PathOf(PopUpTemplateType type) => Folder + type;

    /// <summary>Registers every template under its layout's path; once per run, before the first scene.</summary>
    public static void Register()
    {
        foreach (var (type, template) in ByLayout) Resources.Register(PathOf(type), template);
    }

    static SceneObject BuildFull(string name, float picture, bool top, bool buttons)
    {
        var (root, data) = CardParts.Root(name, CardParts.Placement, turnsToHead: true);
        var panel = CardParts.Panel(root, PopupLook.CardWidth).Transform;
        if (picture > 0 && top) CardParts.Picture(data, panel, picture);
        else CardParts.Icon(data, panel, VYXToolkitTheme.Accent);
        CardParts.Header(data, panel);
        if (picture > 0 && !top) CardParts.Picture(data, panel, picture);
        CardParts.Body(data, panel);
        if (buttons)
        {
            CardParts.CheckBox(data, panel);
            CardParts.Buttons(data, panel);
        }
        return root;
    }

    /// <summary>The reset-view card: the recenter sign at twice the size, then what to do, no buttons; narrower, as it says little.</summary>
    static SceneObject BuildRecenter()
    {
        var (root, data) = CardParts.Root("Recenter card", CardParts.Placement, turnsToHead: true);
        var panel = CardParts.Panel(root, PopupLook.CardWidth - 80).Transform;
        CardParts.Icon(data, panel, VYXToolkitTheme.Accent, 2);
        CardParts.Header(data, panel);
        CardParts.Body(data, panel);
        return root;
    }

    /// <summary>A pill low in the view: the icon on its wash at the left, the header and a line of body beside it. Its
    /// panel is the first child, which the toast slides.</summary>
    static SceneObject BuildToast()
    {
        var (root, data) = CardParts.Root("Toast card", CardParts.ToastPlacement, turnsToHead: false);
        const float w = PopupLook.ToastWidth, h = PopupLook.ToastHeight, s = VYXToolkitTheme.Step;
        var content = new SceneObject("Content", root.Transform).AddComponent<RectTransform>();
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 0.5f);
        content.SizeDelta = new Vector2(w, h);
        ThemedTemplates.Plate(content, PopupLook.Rim, h / 2);
        ThemedTemplates.Plate(ThemedTemplates.Fill(content.Transform, "Face", 2), VYXToolkitTheme.Panel, h / 2 - 2).RaycastTarget = false;

        var wash = ThemedTemplates.Place(content.Transform, "Wash", 2 * s, (h - 56) / 2, 56, 56);
        data.iconPanel = ThemedTemplates.Plate(wash, VYXToolkitTheme.Surface, 28);
        data.iconPanel.RaycastTarget = false;
        data.headerIcon = ThemedTemplates.Icon(ThemedTemplates.Place(wash.Transform, PopUpMediator.HeaderIconName, 14, 14, 28, 28), PopupIcons.App, 28,
            VYXToolkitTheme.Accent);

        var x = 2 * s + 56 + 2 * s;
        var texts = ThemedTemplates.Place(content.Transform, "Texts", x, 2 * s, w - x - 3 * s, h - 4 * s);
        var column = texts.SceneObject.AddComponent<VerticalLayoutGroup>();
        column.ChildAlignment = BoxAlignment.MiddleLeft;
        column.ChildControlWidth = column.ChildControlHeight = true;
        column.ChildForceExpandWidth = true;
        column.ChildForceExpandHeight = false;
        data.headerText = ThemedTemplates.Text(PopupParts.Row(texts.Transform, PopUpMediator.HeaderTextName, 26), "", VYXToolkitTheme.BodySize,
            VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextPrimary, TextAlignment.Left);
        var bodyRow = PopupParts.Row(texts.Transform, "BodyRow", 22);
        data.bodyText = ThemedTemplates.Text(ThemedTemplates.Fill(bodyRow.Transform, PopUpMediator.BodyTextName), "", VYXToolkitTheme.SmallSize,
            VYXToolkitTheme.Regular, VYXToolkitTheme.TextSecondary, TextAlignment.Left);
        data.bodyText.Overflow = TextOverflow.Ellipsis;
        return root;
    }
}
