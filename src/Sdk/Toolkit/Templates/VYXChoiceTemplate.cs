using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The two-state widgets' template: a charcoal plate 56 px high with a centred label that turns accent while
/// on, and a group row that lays members side by side under its "content".
/// </summary>
public static class VYXChoiceTemplate
{
    public static T Create<T>(Transform parent, string text, float x, float y, float width, bool on = false, ThemedLook? look = null) where T : VYXBaseThemeAnimator, new()
    {
        var h = VYXToolkitTheme.ControlHeight;
        var r = ThemedTemplates.Place(parent, text, x, y, width, h);
        r.Pivot = new Vector2(0.5f, 0.5f);
        r.AnchoredPosition += new Vector2(width / 2, -h / 2);
        look ??= ThemedLook.Surface;
        ThemedTemplates.Plate(r, look.Rest, VYXToolkitTheme.RadiusControl);
        ThemedTemplates.Text(ThemedTemplates.Fill(r, "Label", VYXToolkitTheme.Step * 2), text, VYXToolkitTheme.BodySize, VYXToolkitTheme.SemiBold, look.Text);
        ThemedTemplates.Animate(r.SceneObject, "Choice", look);
        ThemedTemplates.Gazeable(r.SceneObject);
        // The value is set before the widget wakes, so its first look already shows it.
        r.SceneObject.SetActive(false);
        var widget = r.SceneObject.AddComponent<T>();
        if (widget is VYXToggleFollower f) f.isOn = on;
        r.SceneObject.SetActive(true);
        return widget;
    }

    /// <summary>A group whose members are <paramref name="labels"/>, each <paramref name="memberWidth"/> wide, one step apart.</summary>
    public static (TGroup Group, TMember[] Members) Group<TGroup, TMember>(Transform parent, string name, float x, float y, float memberWidth, params string[] labels)
        where TGroup : VYXBaseThemeAnimator, new() where TMember : VYXBaseThemeAnimator, new()
    {
        var gap = VYXToolkitTheme.Step;
        var width = labels.Length * memberWidth + (labels.Length - 1) * gap;
        var r = ThemedTemplates.Place(parent, name, x, y, width, VYXToolkitTheme.ControlHeight);
        var content = ThemedTemplates.Fill(r, "content");
        var members = new TMember[labels.Length];
        for (var i = 0; i < labels.Length; i++) members[i] = Create<TMember>(content, labels[i], i * (memberWidth + gap), 0, memberWidth);
        r.SceneObject.SetActive(false);
        var group = r.SceneObject.AddComponent<TGroup>();
        switch (group)
        {
            case VYXUIPrimaryRadioButtonGroup g: g.content = content; break;
            case VYXUITertiaryButtonGroup g: g.content = content; break;
            case VYXUIPrimaryCheckBoxButtonGroup g: g.content = content; break;
        }
        r.SceneObject.SetActive(true);
        return (group, members);
    }
}
