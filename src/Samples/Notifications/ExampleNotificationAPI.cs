using Vyx.Engine;
using VYXSDK.Toolkit.UI;

namespace NotificationDemo;

/// <summary>The notification screen with plain 2D fields; the form starts with what the scene put in them.</summary>
public sealed class ExampleNotificationAPI : NotificationForm<VYXInputField>
{
    protected override void SetInteractable(NotificationText field, bool on)
    {
        if (Of(field) is { } f && f) Vyx.Samples.ServiceControls.SetInteractable(f, on);
    }

    protected override bool RowsAtOrigin => false;

    protected override void BeforeChannel() => Log.Info(Tagged("Create Notification channel Instance"));

    protected override void NoChannelList() => Log.Info("Error : channel list is null ");
}
