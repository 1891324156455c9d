namespace Vyx.Engine;

/// <summary>
/// A font as labels name it: a family at a weight and slant, with the fonts to try, in order, for a character
/// the family lacks (after these the system's fonts are searched). Immutable; share one instance freely.
/// </summary>
public sealed class FontAsset
{
    static readonly RunStatic<FontAsset> defaultFont = new(() => new FontAsset("Inter"));

    public FontAsset(string family, int weight = FontWeights.Regular, bool italic = false, IReadOnlyList<FontAsset>? fallbacks = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(family);
        Family = family;
        Weight = Math.Clamp(weight, 100, 900);
        Italic = italic;
        Fallbacks = fallbacks ?? [];
    }

    /// <summary>The run's default font, "Inter" regular unless a scene sets another; new labels take it.</summary>
    public static FontAsset Default
    {
        get => defaultFont.Value;
        set => defaultFont.Value = value ?? throw new ArgumentNullException(nameof(value));
    }

    public string Family { get; }

    public int Weight { get; }

    public bool Italic { get; }

    public IReadOnlyList<FontAsset> Fallbacks { get; }

    public override string ToString() => $"{Family} {Weight}{(Italic ? " italic" : "")}";
}

/// <summary>The usual weight names.</summary>
public static class FontWeights
{
    public const int Regular = 400;
    public const int Medium = 500;
    public const int SemiBold = 600;
    public const int Bold = 700;
}
