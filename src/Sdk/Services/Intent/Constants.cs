namespace VYXSDK.Intent;

/// <summary>The Android names the intent client uses, and its two error codes.</summary>
public static class Constants
{
    public const string IntentActionViewClass = "android.intent.action.VIEW";
    public const string IntentClass = "android.content.Intent";
    public const string UriClass = "android.net.Uri";
    public const string EngineClass = VYXConstant.ENGINE_PLAYER;
    public const string CurrentActivity = VYXConstant.ENGINE_ACTIVITY;

    /// <summary>The intent lacks the extra read.</summary>
    public const int KEY_NOT_PRESENT = 100;

    /// <summary>The application was started without an intent.</summary>
    public const int INTENT_NOT_RECEIVED = 200;
}
