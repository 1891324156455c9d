using System.Globalization;

namespace Vyx.Media.Player;

/// <summary>in.corvane.mediaplayer.util.Utility, reached through its <see cref="INSTANCE"/>.</summary>
public sealed class Utility
{
    public static readonly Utility INSTANCE = new();

    /// <summary>Milliseconds as "mm:ss", or "h:mm:ss" from an hour on; negative counts as 0.</summary>
    public string getFormattedDuration(long duration) => Format(duration);

    public static string Format(long milliseconds)
    {
        var s = Math.Max(0, milliseconds) / 1000;
        var (h, m, sec) = (s / 3600, s / 60 % 60, s % 60);
        return h > 0
            ? string.Create(CultureInfo.InvariantCulture, $"{h}:{m:00}:{sec:00}")
            : string.Create(CultureInfo.InvariantCulture, $"{m:00}:{sec:00}");
    }
}
