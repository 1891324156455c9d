using Vyx.Engine;

namespace NotificationDemo;

/// <summary>The notification samples' scenes.</summary>
public static class NotificationSamples
{
    public static void Register(SceneCatalog catalog)
    {
        catalog.Add(NotificationScene.Name3D, NotificationScene.Build3D, "the notification sample with themed fields: channels, a notification posted with an action and an icon, the received list");
        catalog.Add(NotificationScene.Name2D, NotificationScene.Build2D, "the notification sample with plain 2D fields");
        catalog.Add(NotificationCentreScene.Name, NotificationCentreScene.Build, "the notification centre: all, the latest or batches of the stored notifications, channels, counts and a package's status");
    }
}
