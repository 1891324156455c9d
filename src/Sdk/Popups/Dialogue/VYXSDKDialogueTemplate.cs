using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The SDK dialogue's panel: 640 px wide, sized to its rows (the icon on its wash, the header, the body and
/// the buttons, "No" left of the accented "Yes"), scaled to read like the page at its distance. Plain text
/// throughout: the countdown writes numbers, never markup. Built inactive.
/// </summary>
public static class VYXSDKDialogueTemplate
{
    public const string Name = "VYXSDKDialogue";

    /// <summary>Just below the popup canvases' 32767.</summary>
    public const int SortingOrder = short.MaxValue - 1;

    public static readonly Template Template = new(Name, Build);

    static SceneObject Build()
    {
        var r = PopupParts.Canvas(Name, PopupLook.DialogueWidth);
        // Just below the popup cards, drawn and hit alike: a card that comes while the dialogue stays open (a buttonless
        // "Update Required") covers it and can still be answered; the cursor stays above both.
        r.SceneObject.GetComponent<Canvas>()!.SortingOrder = SortingOrder;
        r.SceneObject.SetActive(false);
        r.LocalScale = new System.Numerics.Vector3(PopupLook.ScaleAt(VYXSDKDialogue.Distance));
        PopupParts.Panel(r, 4 * VYXToolkitTheme.Step, 2 * VYXToolkitTheme.Step);
        var d = r.SceneObject.AddComponent<VYXSDKDialogue>();
        d.showAppearAnimation = true;

        d.HeaderIcon = PopupParts.IconRow(r.Transform, PopupIcons.App, VYXToolkitTheme.Accent, VYXToolkitTheme.Surface);
        d.Header = PopupParts.Header(r.Transform, "Header");
        d.Body = PopupParts.Body(r.Transform, "Body");
        var row = PopupParts.ButtonRow(r.Transform);
        d.ButtonRow = row.SceneObject;
        d.NoButton = PopupParts.Button(row.Transform, "No", PopupParts.QuietButton);
        d.YesButton = PopupParts.Button(row.Transform, "Yes", ThemedLook.Primary);

        d.CAIcon = PopupIcons.Sprite(PopupIcons.Phone);
        d.OSIcon = PopupIcons.Sprite(PopupIcons.System);
        d.AppIcon = PopupIcons.Sprite(PopupIcons.App);
        d.redWarning = PopupIcons.Sprite(Icons.Warning);
        d.ExitWarning = PopupIcons.Sprite(PopupIcons.Exit);
        return r.SceneObject;
    }
}
