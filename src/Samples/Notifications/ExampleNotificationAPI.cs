using Vyx.Engine;
using VYXSDK.Toolkit.UI;

namespace NotificationDemo;

/// <summary>The notification screen with plain 2D fields; the form starts with what the scene put in them.</summary>
public sealed class ExampleNotificationAPI : NotificationScreen
{
    public VYXInputField? ChannelIdInput;
    public VYXInputField? ChannelNameInput;
    public VYXInputField? NotificationIdInput;
    public VYXInputField? TitleInput;
    public VYXInputField? MessageInput;
    public VYXInputField? GroupIdInput;
    public VYXInputField? httpInput;
    public VYXInputField? TextInput;
    public VYXInputField? packageNameInput;
    public VYXInputField? packageNamePullFrom;

    VYXInputField? Of(NotificationText f) => f switch
    {
        NotificationText.ChannelId => ChannelIdInput,
        NotificationText.ChannelName => ChannelNameInput,
        NotificationText.NotificationId => NotificationIdInput,
        NotificationText.Title => TitleInput,
        NotificationText.Message => MessageInput,
        NotificationText.GroupId => GroupIdInput,
        NotificationText.Http => httpInput,
        NotificationText.ActionText => TextInput,
        NotificationText.PackageName => packageNameInput,
        _ => packageNamePullFrom,
    };

    protected override string Read(NotificationText field) => Of(field) is { } f && f ? f.Text : "";

    protected override void SetInteractable(NotificationText field, bool on)
    {
        if (Of(field) is { } f && f) Vyx.Samples.ServiceControls.SetInteractable(f, on);
    }

    protected override bool RowsAtOrigin => false;

    protected override void BeforeChannel() => Log.Info(Numbered("Create Notification channel Instance"));

    protected override void NoChannelList() => Log.Info("Error : channel list is null ");
}
