namespace VYXSDK.Update;

/// <summary>The Java names of the update client.</summary>
public static class Constants
{
    public const string DOT = ".";
    public const string BASE_PACKAGE = "did.arodidazev.ur.evo";
    public const string UPDATE2_PACKAGE = BASE_PACKAGE + DOT + "update2.UpdateAPI";
    public const string UPDATE_CALLBACK_LISTENER_PACKAGE = BASE_PACKAGE + DOT + "update2.UpdateCallback";
    public const string DOWNLOAD_CALLBACK_LISTENER_PACKAGE = BASE_PACKAGE + DOT + "update2.DownloadCallback";
    public const string ENGINE_PLAYER = VYXConstant.ENGINE_PLAYER;
    public const string ENGINE_ACTIVITY = VYXConstant.ENGINE_ACTIVITY;
}
