using Vyx.Engine;

namespace Vyx.Samples.AudioVisualiser;

/// <summary>The audio sample's settings in the key-value preferences: the chosen microphone's index, the pitch
/// threshold (0 to 1) and the bars' sensitivity (1 to 500). A missing key reads as 0.</summary>
public static class PreferencesManager
{
    public const string MICROPHONE_KEY = "microphone";
    public const string THRESHOLD_KEY = "threshold";
    public const string SENSITIVITY_KEY = "sensitivity";

    public static void SetMicrophone(int mic) => Preferences.SetInt(MICROPHONE_KEY, mic);

    public static int GetMicrophone() => Preferences.GetInt(MICROPHONE_KEY, 0);

    public static void SetThreshold(float threshold)
    {
        if (threshold is >= 0 and <= 1) Preferences.SetFloat(THRESHOLD_KEY, threshold);
        else Log.Error("Threshold out of range");
    }

    public static float GetThreshold() => Preferences.GetFloat(THRESHOLD_KEY, 0);

    public static void SetSensitivity(float sensitivity)
    {
        if (sensitivity is >= 1 and <= 500) Preferences.SetFloat(SENSITIVITY_KEY, sensitivity);
        else Log.Error("Sensitivity out of range");
    }

    public static float GetSensitivity() => Preferences.GetFloat(SENSITIVITY_KEY, 0);
}
