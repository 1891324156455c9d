using Vyx.Engine;

namespace Vyx.Samples.Media;

/// <summary>
/// Shows the icon that goes with a button's current label ("Pause" beside a pause sign, "Unmute" beside a muted
/// speaker), so the two never disagree whoever changes the label. Main thread, once a frame.
/// </summary>
public sealed class IconFollowsLabel : Component
{
    public Label? label;
    public Image? icon;
    public readonly Dictionary<string, Icon> icons = [];

    string? shown;

    protected override void OnLateUpdate()
    {
        if (!label || !icon || label!.Text == shown) return;
        shown = label.Text;
        if (icons.TryGetValue(shown, out var i)) icon!.Sprite = IconSprites.Get(i, (int)VYXSDK.VYXToolkitTheme.IconSize * 2);
    }

    /// <summary>Lets <paramref name="button"/>'s icon follow its label through <paramref name="icons"/>.</summary>
    public static void On(SceneObject button, params (string Label, Icon Icon)[] icons)
    {
        var f = button.AddComponent<IconFollowsLabel>();
        f.label = button.Transform.Find("Label")?.GetComponent<Label>();
        f.icon = button.Transform.Find("Icon")?.GetComponent<Image>();
        foreach (var (text, icon) in icons) f.icons[text] = icon;
    }
}
