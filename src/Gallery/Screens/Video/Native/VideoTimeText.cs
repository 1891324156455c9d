namespace Vyx.Gallery;

/// <summary>The native video widget's two time formats.</summary>
public static class VideoTimeText
{
    /// <summary>A media record's duration in milliseconds: "mm:ss" below an hour, else "hh:mm:ss"; whole days are dropped.</summary>
    public static string OfMedia(long milliseconds)
    {
        var t = TimeSpan.FromMilliseconds(Math.Max(0, milliseconds));
        return t.Hours < 1
            ? string.Format("{0:D2}:{1:D2}", t.Minutes, t.Seconds)
            : string.Format("{0:D2}:{1:D2}:{2:D2}", t.Hours, t.Minutes, t.Seconds);
    }

    /// <summary>A playing position in seconds, without milliseconds: "mm:ss" below an hour, else "h:mm:ss".</summary>
    public static string OfPosition(double seconds)
    {
        if (!double.IsFinite(seconds) || seconds < 0) seconds = 0;
        var h = (long)Math.Floor(seconds / 3600);
        var m = (long)Math.Floor(seconds / 60 % 60);
        var s = (long)Math.Floor(seconds % 60);
        return h < 1 ? string.Format("{0:00}:{1:00}", m, s) : string.Format("{2}:{0:00}:{1:00}", m, s, h);
    }
}
