using Vyx.Engine;
using VYXSDK.Intent;

namespace NotificationDemo;

/// <summary>The action of one notification row: the intent its button starts. Main thread.</summary>
public sealed class NotificationField : Component
{
    public Intent? intent;

    public void SetData(Intent data) => intent = data;

    /// <summary>Starts the row's intent as an activity; a row without one, or an intent the platform cannot start, is logged.</summary>
    public void OnActionClick()
    {
        if (intent is null)
        {
            Log.Warning("this notification's action has no intent to start");
            return;
        }
        try
        {
            IntentManager.Instance.LaunchIntent(intent);
        }
        catch (Vyx.Java.JavaException e)
        {
            Log.Warning("the notification's action could not start: " + e.Message);
        }
    }
}
