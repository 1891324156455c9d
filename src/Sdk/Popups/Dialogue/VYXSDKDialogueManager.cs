using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The SDK's own dialogue, apart from the popup queue: made from <see cref="dialogueTemplate"/> under the head
/// when the manager wakes, hidden, and opened 2.2 units ahead by the <c>Show</c> forms. It is never put on the
/// input module's modal stack. Callers: the exit question on Back at the home page (two buttons), the
/// compatibility check (icon), the samples (one button, countdown). Main thread.
/// </summary>
public sealed class VYXSDKDialogueManager : VYXPersistance<VYXSDKDialogueManager>
{
    /// <summary>The header icon of the icon form.</summary>
    public enum DialogueDeviceType
    {
        None = 0,
        /// <summary>The companion app.</summary>
        CA = 1,
        OS = 2,
        APP = 3,
        Other = 4,
    }

    /// <summary>Set in the scene: the panel's template and the rig's head object.</summary>
    public Template? dialogueTemplate;
    public SceneObject? head;

    /// <summary>The panel made from the template; null without a template or head.</summary>
    public VYXSDKDialogue? dialogue;

    protected override void OnWake()
    {
        base.OnWake();
        if (IsDuplicate) return;
        if (dialogueTemplate is not null && head)
        {
            dialogue = dialogueTemplate.Instantiate<VYXSDKDialogue>(head!.Transform);
            dialogue.Hide();
            return;
        }
        Log.Error("VYXSDKDialogueManager dialogue and head is null");
        if (dialogueTemplate is null) Log.Error("VYXSDKDialogueManager dialogue is null");
        if (!head) Log.Error("VYXSDKDialogueManager head is null");
    }

    /// <summary>The countdown form (see <see cref="VYXSDKDialogue"/>).</summary>
    public void Show(string title, string body, int delay, string label, Action? action)
    {
        if (Panel is { } d) d.Show(title, body, delay, label, action);
    }

    /// <summary>One button; dropped while the panel is shown.</summary>
    public void Show(string title, string body, string btnTxt, Action? action)
    {
        if (Panel is { } d) d.Show(title, body, btnTxt, action);
    }

    /// <summary>One button and a header icon; dropped while the panel is shown.</summary>
    public void Show(string title, string body, DialogueDeviceType deviceType, Action? action, string btnTxt)
    {
        if (Panel is { } d) d.Show(title, body, deviceType, action, btnTxt);
    }

    /// <summary>Two buttons, the title followed by the product's name; dropped while the panel is shown.</summary>
    public void Show(string title, string body, string btn1Txt, string btn2Txt, Action? action1, Action? action2)
    {
        if (Panel is { } d) d.Show(title, body, btn1Txt, btn2Txt, action1, action2);
    }

    public void Hide() => Panel?.Hide();

    /// <summary>Whether the panel is open.</summary>
    public bool isDialogueShowing() => Panel is { IsShowing: true };

    VYXSDKDialogue? Panel => dialogue ? dialogue : null;
}
