using Vyx.Engine;

namespace VYXSDK;

/// <summary>Gives a part a colour from a hex text, keeping the part's own alpha.</summary>
public static class VYXColorTheme
{
    /// <summary>Applies <paramref name="colorHex"/> to the first of the part's image, mesh renderer or label.
    /// A text that does not parse gives black, as the parse's failure value.</summary>
    public static void SetColor(Transform transform, string colorHex)
    {
        Color.TryParseHex(colorHex, out var c);
        if (TrySetImageViewColor(c.R, c.G, c.B, 0, transform)) return;
        if (TrySetRendererColor(c.R, c.G, c.B, 0, transform)) return;
        TrySetRichTextUIColor(c.R, c.G, c.B, 0, transform);
    }

    // The alpha argument is kept for callers; the part's own alpha always stays.
    public static bool TrySetImageViewColor(float r, float g, float b, float a, Transform transform)
    {
        if (transform.GetComponent<Image>() is not { } image) return false;
        image.Color = new Color(r, g, b, image.Color.A);
        return true;
    }

    public static bool TrySetRendererColor(float r, float g, float b, float a, Transform transform)
    {
        if (transform.GetComponent<MeshRenderer>() is not { } renderer || renderer.Material is not { } m) return false;
        m.Color = new Color(r, g, b, m.Color.A);
        return true;
    }

    public static bool TrySetRichTextUIColor(float r, float g, float b, float a, Transform transform)
    {
        if (transform.GetComponent<Label>() is not { } label) return false;
        label.Color = new Color(r, g, b, label.Color.A);
        return true;
    }
}
