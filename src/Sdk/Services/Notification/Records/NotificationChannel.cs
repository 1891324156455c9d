using Vyx.Java;
using VYXSDK.ServiceClients;

namespace VYXSDK.Notification;

/// <summary>A notification channel of one package; its Java object is what the service stores.</summary>
public sealed class NotificationChannel
{
    public string? channelId;
    public string? packageName;
    public string? name;
    public int importance;

    public NotificationChannel(JavaObject channel)
    {
        javaObject = channel;
        channelId = channel.Call<string?>("getChannelId");
        packageName = channel.Call<string?>("getPackageName");
        name = channel.Call<string?>("getName");
        importance = channel.Call<int>("getImportance");
    }

    /// <summary>The package name comes first, as the Java constructor takes it. No Java object off the device.</summary>
    public NotificationChannel(string packageName, string channelId, string name, int importance)
    {
        (this.packageName, this.channelId, this.name, this.importance) = (packageName, channelId, name, importance);
        if (ServicePlatform.OnDevice) javaObject = new JavaObject(Constants.NOTIFICATION_CHANNEL, packageName, channelId, name, importance);
    }

    public JavaObject? javaObject { get; }
}
