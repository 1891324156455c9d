namespace VYXSDK;

/// <summary>Item indexes as view names ("0", "17"), the first thousands made once, so recycling allocates nothing.</summary>
internal static class ItemNames
{
    static readonly string[] small = [.. Enumerable.Range(0, 4096).Select(static i => i.ToString(System.Globalization.CultureInfo.InvariantCulture))];

    public static string Of(int index) => index >= 0 && index < small.Length ? small[index] : index.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
