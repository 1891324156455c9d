using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace NotificationDemo;

/// <summary>
/// The rows of the notification screens, each an inactive object for the fill to copy. A notification row carries
/// a <see cref="NotificationField"/> and, by index, seven text lines (0 to 6), the icon (7) and the action area (8:
/// its type, text, deep link and button).
/// </summary>
public static class NotificationRowTemplate
{
    public const float LineHeight = 24;
    public const float IconSide = 64;

    static float S => VYXToolkitTheme.Step;

    static float ActionHeight => 48;

    /// <summary>Height of a notification row as it shows.</summary>
    public static float Height => 2 * S + 7 * LineHeight + S + ActionHeight + 2 * S;

    public static float ChannelHeight => 2 * S + 4 * LineHeight;

    /// <summary>A notification row <paramref name="width"/> wide as it shows, drawn 1 / <paramref name="scale"/> times
    /// as large for a fill that shrinks its copies to <paramref name="scale"/>.</summary>
    public static SceneObject Notification(Transform parent, float width, float scale)
    {
        var r = ThemedTemplates.Place(parent, "Notification row", 0, 0, width, Height);
        ThemedTemplates.Plate(r, VYXToolkitTheme.Surface, VYXToolkitTheme.RadiusControl).RaycastTarget = false;
        var field = r.SceneObject.AddComponent<NotificationField>();
        for (var i = 0; i < 7; i++) Line(r, "Line " + i, 2 * S, 2 * S + i * LineHeight, width - 5 * S - IconSide, i == 4);

        var icon = ThemedTemplates.Place(r, "Icon", width - 2 * S - IconSide, 2 * S, IconSide, IconSide);
        icon.SceneObject.AddComponent<RawImage>().RaycastTarget = false;

        var area = ThemedTemplates.Place(r, "Action", 2 * S, 3 * S + 7 * LineHeight, width - 4 * S, ActionHeight);
        ThemedTemplates.Plate(area, VYXToolkitTheme.Well, VYXToolkitTheme.RadiusControl).RaycastTarget = false;
        const float buttonWidth = 112;
        var inner = width - 4 * S - buttonWidth - 5 * S - 40;
        var y = (ActionHeight - LineHeight) / 2;
        Line(area, "Action type", 2 * S, y, 40);
        Line(area, "Action text", 2 * S + 40, y, inner * 0.4f, true);
        Line(area, "Action link", 2 * S + 40 + inner * 0.4f, y, inner * 0.6f);
        var button = VYXUIPrimaryButtonTemplate.Create(area, "Open", width - 4 * S - buttonWidth - 4, 4, buttonWidth);
        var br = button.GetComponent<RectTransform>()!;
        br.SizeDelta = new Vector2(buttonWidth, ActionHeight - 8);
        br.AnchoredPosition = br.AnchoredPosition with { Y = -ActionHeight / 2 };
        button.SceneObject.Name = "Action button";
        button.onClick.Bind(field.OnActionClick);

        if (scale != 1) Enlarge(r, 1 / scale);
        r.SceneObject.SetActive(false);
        return r.SceneObject;
    }

    /// <summary>A channel row: four text lines (package, id, name, importance).</summary>
    public static SceneObject Channel(Transform parent, float width)
    {
        var r = ThemedTemplates.Place(parent, "Channel row", 0, 0, width, ChannelHeight);
        ThemedTemplates.Plate(r, VYXToolkitTheme.Surface, VYXToolkitTheme.RadiusControl).RaycastTarget = false;
        for (var i = 0; i < 4; i++) Line(r, "Line " + i, 2 * S, S + i * LineHeight, width - 4 * S, i == 1);
        r.SceneObject.SetActive(false);
        return r.SceneObject;
    }

    static void Line(RectTransform parent, string name, float x, float y, float width, bool bold = false)
    {
        var l = ThemedTemplates.Text(ThemedTemplates.Place(parent, name, x, y, width, LineHeight), "", VYXToolkitTheme.SmallSize,
            bold ? VYXToolkitTheme.SemiBold : VYXToolkitTheme.Regular, bold ? VYXToolkitTheme.TextPrimary : VYXToolkitTheme.TextSecondary, TextAlignment.Left);
        l.WordWrap = false;
    }

    /// <summary>Draws a tree <paramref name="k"/> times as large: sizes, offsets and type.</summary>
    static void Enlarge(Transform t, float k)
    {
        if (t is RectTransform r)
        {
            r.SizeDelta *= k;
            r.AnchoredPosition *= k;
        }
        if (t.SceneObject.GetComponent<Label>() is { } l) l.FontSize *= k;
        for (var i = 0; i < t.ChildCount; i++) Enlarge(t.GetChild(i), k);
    }
}
