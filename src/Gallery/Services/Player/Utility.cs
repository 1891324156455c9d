using Vyx.Java;

namespace MediaServices;

/// <summary>Durations as the player library formats them.</summary>
public static class Utility
{
    /// <summary>Milliseconds as text, through the library's Utility.INSTANCE; class and instance are looked up on every call.</summary>
    public static string GetFormattedDuration(long duration) =>
        new JavaClass(MediaPlayerConstants.UTILITY).GetStatic<JavaObject>("INSTANCE").Call<string>("getFormattedDuration", duration);
}
