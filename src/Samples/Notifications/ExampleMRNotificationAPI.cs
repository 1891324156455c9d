/*
 * Adapts the shared notification form to the themed input fields: it switches a field on or off,
 * fills in the sample values and logs the channel steps. The overrides reach fields through Of or
 * the public field references and test them first, so a field the scene leaves unassigned is
 * skipped rather than throwing.
 */
using Vyx.Engine;
using VYXSDK;
using VYXSDK.Toolkit.UI;

namespace NotificationDemo;

/// <summary>The notification screen with the toolkit's themed fields, placed in the 3D scene and pre-filled when it starts.</summary>
public sealed class ExampleMRNotificationAPI : NotificationForm<VYXUIPrimaryInputField>
{
    protected override void SetInteractable(NotificationText field, bool on)
    {
        // Both tests matter: the pattern drops an unassigned field, and the component's own truth
        // test must pass too before anything is written to it.
        if (Of(field) is not { } f || !f) return;
        f.interactable = on;
        // The deep link's field is switched by its interactable component too.
        if (field == NotificationText.Http && f.GetComponent<VYXInteractable>() is { } i && i) i.Enabled = on;
    }

    protected override bool RowsAtOrigin => true;

    /// <summary>
    /// Gives a starting text to every field of the form except httpInput, which keeps what it
    /// already holds.
    /// </summary>
    protected override void SetDefaults()
    {
        Set(ChannelIdInput, "MR Channel 1");
        Set(ChannelNameInput, "MR Channel ONE");
        Set(NotificationIdInput, "MR Notification 1");
        Set(TitleInput, "MR Notification ONE");
        Set(MessageInput, "This is MR Notification 1");
        Set(GroupIdInput, "MR Group 1");
        Set(TextInput, "OK");
        Set(packageNameInput, "ver.azuduzorer.udizarazorudEvovarADU");
        Set(packageNamePullFrom, "rad.odivaredad.izuzuzovodovIdezodUDU");
    }

    static void Set(VYXUIPrimaryInputField? field, string text)
    {
        if (field) field!.Text = text;
    }

    protected override void OnStarting() => Log.Error("Notify==>AllChannelNames");

    protected override void AfterChannel() => Log.Info(Tagged("Create Notification channel Instance success"));

    protected override void ListedChannels()
    {
        Log.Error(Tagged("getChannels..."));
        Log.Info("List Count : " + AllChannelList.Count);
        foreach (var c in AllChannelList) Log.Info("List Count : " + c.channelId);
        Log.Info("channel name list Count : " + AllChannelNames.Count);
    }

    protected override void NoChannelList() => Log.Error(Tagged("getChannels...are null"));
}
