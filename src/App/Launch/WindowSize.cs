/*
 * Turns the text of --size into a width and height in two stages, first shape and then range, each
 * with its own error line.
 */
namespace Vyx.App;

/// <summary>Reads "WxH" window sizes and refuses senseless ones.</summary>
public static class WindowSize
{
    public const int Smallest = 320;
    /// <summary>
    /// Caps both sides, whereas Smallest applies to the width and its half, 160, to the height.
    /// </summary>
    public const int Largest = 16384;

    /// <summary>The size, or null with <paramref name="error"/> saying why not.</summary>
    public static (int Width, int Height)? Parse(string text, out string? error)
    {
        error = null;
        var parts = text.Trim().ToLowerInvariant().Split('x');
        // Plain digits only: "-1280x720" and "1280 x720" fail, as does a number too big for int.
        const System.Globalization.NumberStyles digits = System.Globalization.NumberStyles.None;
        if (parts.Length != 2 || !int.TryParse(parts[0], digits, null, out var w) || !int.TryParse(parts[1], digits, null, out var h))
        {
            error = $"--size wants WIDTHxHEIGHT, such as 1280x720, not '{text}'";
            return null;
        }
        if (w < Smallest || h < Smallest / 2 || w > Largest || h > Largest)
        {
            error = $"--size {text} is out of range: width {Smallest} to {Largest}, height {Smallest / 2} to {Largest}";
            return null;
        }
        return (w, h);
    }
}
