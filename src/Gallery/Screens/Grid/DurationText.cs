namespace Vyx.Gallery;

/// <summary>A video's length as the tiles show it: "mm:ss", or "hh:mm:ss" from an hour on; whole days are dropped.</summary>
public static class DurationText
{
    public static string Format(long milliseconds)
    {
        var t = TimeSpan.FromMilliseconds(Math.Max(0, milliseconds));
        return t.Hours == 0
            ? string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", t.Minutes, t.Seconds)
            : string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", t.Hours, t.Minutes, t.Seconds);
    }
}
