using Vyx.Engine;

namespace VYXSDK.Notification;

/// <summary>The notification client as a scene places it: the owner, which is also the facade, on a root object of its own.</summary>
public static class NotificationServiceRoot
{
    public static void AddToScene() => new SceneObject(nameof(VYXNotificationManager)).AddComponent<VYXNotificationManager>();
}
