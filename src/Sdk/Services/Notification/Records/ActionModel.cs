using Vyx.Java;
using VYXSDK.ServiceClients;

namespace VYXSDK.Notification;

/// <summary>A notification's action button; every getter asks the Java action (null or -1 without one).</summary>
public sealed class ActionModel
{
    readonly JavaObject? action;

    public ActionModel(string text, int type, string deepLink)
    {
        if (ServicePlatform.OnDevice) action = new JavaObject(Constants.NOTIFICATION_ACTION, text, type, deepLink);
    }

    /// <param name="intent">The Android intent of an intent record.</param>
    public ActionModel(string text, int type, JavaObject intent)
    {
        if (ServicePlatform.OnDevice) action = new JavaObject(Constants.NOTIFICATION_ACTION, text, type, intent);
    }

    public ActionModel(JavaObject action) => this.action = action;

    public JavaObject? getIntent() => action?.Call<JavaObject?>("getIntent");

    public string? getText() => action?.Call<string?>("getText");

    public int getType() => action?.Call<int>("getType") ?? -1;

    public string? getDeeplink() => action?.Call<string?>("getDeeplink");

    public JavaObject? getNativeObject() => action;
}
