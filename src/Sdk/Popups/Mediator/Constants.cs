namespace VYXSDK.UI;

/// <summary>The popup canvases' sorting layer, and the names by which the engine's player class holds the activity.</summary>
public static class Constants
{
    public const string SYSTEM_UI = Vyx.Engine.SortingLayer.SystemUIName;
    public const string CurrentActivity = "currentActivity";
    public const string EngineClass = Vyx.Java.JavaRegistry.EnginePlayerClass;
}
