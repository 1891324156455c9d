namespace Vyx.Engine;

/// <summary>The colour names a <c>&lt;color=…&gt;</c> tag accepts besides hex values.</summary>
internal static class ColorNames
{
    static readonly Dictionary<string, Color> names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = new(0, 0, 0),
        ["white"] = new(1, 1, 1),
        ["red"] = new(1, 0, 0),
        ["green"] = new(0, 1, 0),
        ["blue"] = new(0, 0, 1),
        ["yellow"] = new(1, 1, 0),
        ["orange"] = new(1, 0.5f, 0),
        ["purple"] = new(0.627f, 0.125f, 0.941f),
        ["cyan"] = new(0, 1, 1),
        ["magenta"] = new(1, 0, 1),
        ["grey"] = new(0.5f, 0.5f, 0.5f),
        ["gray"] = new(0.5f, 0.5f, 0.5f),
    };

    /// <summary>A name or a "#" hex colour (#RGB, #RGBA, #RRGGBB, #RRGGBBAA).</summary>
    public static bool TryParse(string value, out Color color)
    {
        if (value.StartsWith('#')) return Color.TryParseHex(value, out color);
        return names.TryGetValue(value, out color);
    }
}
