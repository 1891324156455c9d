using Vyx.Engine;
using VYXSDK.Toolkit.UI;

namespace NotificationDemo;

/// <summary>
/// The notification screen's form over one kind of text field: the themed fields of the 3D scene or the plain ones of
/// the 2D scene. It names the fields and reads them; the kinds differ in how they switch a field and fill it.
/// </summary>
public abstract class NotificationForm<TField> : NotificationScreen where TField : Component, IKeyboardInput
{
    public TField? ChannelIdInput;
    public TField? ChannelNameInput;
    public TField? NotificationIdInput;
    public TField? TitleInput;
    public TField? MessageInput;
    public TField? GroupIdInput;
    public TField? httpInput;
    public TField? TextInput;
    public TField? packageNameInput;
    public TField? packageNamePullFrom;

    protected TField? Of(NotificationText f) => f switch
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
}
