using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The SDK dialogue's panel: an icon row, a header row, the body and up to two buttons. Its forms
/// (<c>Show</c>) fill and open it 2.2 units ahead of its parent, the head; <see cref="Hide"/> closes
/// whatever form is open. The one-button, icon and two-button forms are dropped while the panel is shown.
/// Each form replaces the button actions of earlier forms, so a click runs only what its own request asked.
/// Main thread.
/// </summary>
public sealed partial class VYXSDKDialogue : VYXSDKBaseDialogueInteractable
{
    /// <summary>How far ahead of the head the panel hangs, in units.</summary>
    public const float Distance = 2.2f;

    /// <summary>The animator's bool that an error look would raise; hiding lowers it.</summary>
    public const string ErrorFlag = "OnError";

    public Image? HeaderIcon;
    public Label? Header, Body;
    /// <summary>Used by a template that has no plain header or body.</summary>
    public Label? HeaderRich, BodyRich;
    public VYXSDKDialogueButton? YesButton, NoButton;
    /// <summary>The buttons' row, shown while one of them is, so a panel without buttons ends at its body.</summary>
    public SceneObject? ButtonRow;
    public Sprite? CAIcon, OSIcon, AppIcon, redWarning, ExitWarning;
    /// <summary>The icon's colour, and the colour it takes for <see cref="redWarning"/>.</summary>
    public Color IconTint = VYXToolkitTheme.Accent, WarningTint = VYXToolkitTheme.Error;

    /// <summary>Whether the panel is open.</summary>
    public bool IsShowing => SceneObject.ActiveInHierarchy;

    /// <summary>Closes the panel and whatever form it shows.</summary>
    public void Hide()
    {
        if (vyxThemeAnimator) vyxThemeAnimator!.SetBool(ErrorFlag, false);
        if (YesButton) YesButton!.SceneObject.SetActive(false);
        if (NoButton) NoButton!.SceneObject.SetActive(false);
        if (HeaderIcon) HeaderIcon!.SceneObject.SetActive(false);
        SceneObject.SetActive(false);
    }

    void DisplayDialogue()
    {
        Transform.LocalPosition = new Vector3(0, 0, Distance);
        Transform.LocalRotation = Quaternion.Identity;
        if (ButtonRow) ButtonRow!.SetActive(Shown(YesButton) || Shown(NoButton));
        // A form that shows no icon (the icon is hidden at every Hide) keeps no empty icon row either.
        if (HeaderIcon && !HeaderIcon!.SceneObject.ActiveSelf) Row(HeaderIcon)?.SetActive(false);
        SceneObject.SetActive(true);
    }

    /// <summary>Drops every action an earlier form gave the buttons.</summary>
    void ForgetActions()
    {
        if (YesButton) YesButton!.OnClick.RemoveAllListeners();
        if (NoButton) NoButton!.OnClick.RemoveAllListeners();
    }

    static void ShowButton(VYXSDKDialogueButton? button, string caption, Action? action)
    {
        if (!button) return;
        button!.SetCaption(caption);
        button.SceneObject.SetActive(true);
        if (action is not null) button.OnClick.AddListener(action);
    }

    /// <summary>The header: its row hidden for an empty title, shown with the title otherwise; then the body.</summary>
    void WriteTexts(string? title, string? body)
    {
        if (string.IsNullOrEmpty(title))
        {
            if (Header) Row(Header!)?.SetActive(false);
            if (HeaderRich) Row(HeaderRich!)?.SetActive(false);
        }
        else if (Header)
        {
            Row(Header!)?.SetActive(true);
            Header!.Text = title;
        }
        else if (HeaderRich)
        {
            // A rich header hidden by an empty title comes back with its row.
            Row(HeaderRich!)?.SetActive(true);
            HeaderRich!.SceneObject.SetActive(true);
            HeaderRich.Text = title;
        }
        if (Body) Body!.Text = body ?? "";
        else if (BodyRich) BodyRich!.Text = body ?? "";
    }

    static bool Shown(VYXSDKDialogueButton? button) => button && button!.SceneObject.ActiveSelf;

    static SceneObject? Row(Component element) => element.Transform.Parent?.SceneObject;
}
