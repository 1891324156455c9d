using System.Collections;
using System.Globalization;
using Vyx.Engine;
using DeviceType = VYXSDK.VYXSDKDialogueManager.DialogueDeviceType;

namespace VYXSDK;

/// <summary>The four forms of the dialogue.</summary>
public sealed partial class VYXSDKDialogue
{
    /// <summary>
    /// A countdown on the first button: its caption counts <paramref name="delay"/> down once a second (scaled
    /// time), at least once, then shows <paramref name="label"/> and runs <paramref name="action"/>. Shown even
    /// while the panel is open; a second countdown runs beside the first on the same caption. Without a caption
    /// element nothing counts and the action never runs.
    /// </summary>
    public void Show(string title, string body, int delay, string label, Action? action)
    {
        ForgetActions();
        ShowButton(YesButton, Number(delay), null);
        WriteTexts(title, body);
        DisplayDialogue();
        if (YesButton && YesButton!.Caption is { } caption) YesButton.StartRoutine(WaitTillHideDelay(caption, delay, label, action));
    }

    /// <summary>One button, when <paramref name="btnTxt"/> is not empty; dropped while the panel is shown.</summary>
    public void Show(string title, string body, string btnTxt, Action? action)
    {
        if (IsShowing) return;
        ForgetActions();
        if (!string.IsNullOrEmpty(btnTxt)) ShowButton(YesButton, btnTxt, action);
        WriteTexts(title, body);
        DisplayDialogue();
    }

    /// <summary>The one-button form with the header icon of <paramref name="deviceType"/>: none hides the icon row.</summary>
    public void Show(string title, string body, DeviceType deviceType, Action? action, string btnTxt)
    {
        if (IsShowing) return;
        ForgetActions();
        if (!string.IsNullOrEmpty(btnTxt)) ShowButton(YesButton, btnTxt, action);
        if (HeaderIcon)
        {
            var sprite = deviceType switch
            {
                DeviceType.CA => CAIcon,
                DeviceType.OS => OSIcon,
                DeviceType.APP => AppIcon,
                DeviceType.Other => redWarning,
                _ => null,
            };
            ShowIcon(deviceType == DeviceType.None ? null : sprite, deviceType != DeviceType.None);
        }
        WriteTexts(title, body);
        DisplayDialogue();
    }

    /// <summary>
    /// A question with two answers and the exit sign: the title is followed by the product's name. Dropped while
    /// the panel is shown. Each button shows only with a caption.
    /// </summary>
    public void Show(string title, string body, string btn1Txt, string btn2Txt, Action? action1, Action? action2)
    {
        if (IsShowing) return;
        ForgetActions();
        if (HeaderIcon) ShowIcon(ExitWarning, true);
        if (!string.IsNullOrEmpty(btn1Txt)) ShowButton(YesButton, btn1Txt, action1);
        if (!string.IsNullOrEmpty(btn2Txt)) ShowButton(NoButton, btn2Txt, action2);
        WriteTexts(title + " " + Application.ProductName, body);
        DisplayDialogue();
    }

    /// <summary>Shows the icon and its row with <paramref name="sprite"/> (kept when null), or hides the row.</summary>
    void ShowIcon(Sprite? sprite, bool show)
    {
        var icon = HeaderIcon!;
        icon.SceneObject.SetActive(true);
        if (sprite is not null)
        {
            icon.Sprite = sprite;
            icon.Color = sprite == redWarning ? WarningTint : IconTint;
        }
        Row(icon)?.SetActive(show);
    }

    static IEnumerator WaitTillHideDelay(Label caption, int delay, string label, Action? action)
    {
        do
        {
            yield return Wait.Seconds(1);
            delay--;
            caption.Text = Number(delay);
        }
        while (delay >= 1);
        yield return Wait.EndOfFrame;
        caption.Text = label;
        action?.Invoke();
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
