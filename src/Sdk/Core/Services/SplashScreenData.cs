namespace VYXSDK;

/// <summary>Whether the build shows its splash screen, as the resource "splashScreenData" records it.</summary>
[Serializable]
public sealed class SplashScreenData
{
    public const string resourceFileName = "splashScreenData";

    public bool isSplashScreenActive;
}
