using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Gives a part a colour from a hex text, keeping the part's own alpha. The engine's one text component, the
/// <see cref="Label"/>, stands for the three kinds of text: rich text placed in the world (a rich label on a
/// world-space canvas), rich text of a screen canvas, and plain text (a label with rich text off).
/// </summary>
public static class VYXColorTheme
{
    /// <summary>Applies <paramref name="colorHex"/> to the first of the part's image, mesh renderer, world rich
    /// text, screen rich text, plain text and sprite renderer. A text that does not parse gives black, as the
    /// parse's failure value.</summary>
    public static void SetColor(Transform transform, string colorHex)
    {
        Color.TryParseHex(colorHex, out var c);
        _ = TrySetImageViewColor(c.R, c.G, c.B, 0, transform)
            || TrySetRendererColor(c.R, c.G, c.B, 0, transform)
            || TrySetRichTextColor(c.R, c.G, c.B, 0, transform)
            || TrySetRichTextUIColor(c.R, c.G, c.B, 0, transform)
            || TrySetPlainTextColor(c.R, c.G, c.B, 0, transform)
            || TrySetSpriteRendererColor(c.R, c.G, c.B, 0, transform);
    }

    // The alpha argument is kept for callers; the part's own alpha always stays.
    public static bool TrySetImageViewColor(float r, float g, float b, float a, Transform transform)
    {
        if (transform.GetComponent<Image>() is not { } image) return false;
        image.Color = new Color(r, g, b, image.Color.A);
        return true;
    }

    /// <summary>A mesh renderer: the colour of its own material copy.</summary>
    public static bool TrySetRendererColor(float r, float g, float b, float a, Transform transform)
    {
        if (transform.GetComponent<MeshRenderer>() is not { } renderer || renderer.Material is not { } m) return false;
        m.Color = new Color(r, g, b, m.Color.A);
        return true;
    }

    /// <summary>Rich text standing in the world: a rich label on a world-space canvas.</summary>
    public static bool TrySetRichTextColor(float r, float g, float b, float a, Transform transform) =>
        SetLabel(transform, l => l.RichText && InWorld(l), r, g, b);

    /// <summary>Rich text of a screen canvas (or of no canvas yet).</summary>
    public static bool TrySetRichTextUIColor(float r, float g, float b, float a, Transform transform) =>
        SetLabel(transform, l => l.RichText && !InWorld(l), r, g, b);

    /// <summary>A label that shows its text as it stands, markup and all.</summary>
    public static bool TrySetPlainTextColor(float r, float g, float b, float a, Transform transform) =>
        SetLabel(transform, l => !l.RichText, r, g, b);

    /// <summary>A sprite renderer: its own colour, the one the theme handler saves and restores (its material
    /// follows that colour whenever the renderer is enabled).</summary>
    public static bool TrySetSpriteRendererColor(float r, float g, float b, float a, Transform transform)
    {
        if (transform.GetComponent<SpriteRenderer>() is not { } sprite) return false;
        sprite.Color = new Color(r, g, b, sprite.Color.A);
        return true;
    }

    static bool InWorld(Label label) => label.Canvas is { } canvas && canvas.RenderMode == RenderMode.WorldSpace;

    static bool SetLabel(Transform transform, Func<Label, bool> kind, float r, float g, float b)
    {
        if (transform.GetComponent<Label>() is not { } label || !kind(label)) return false;
        label.Color = new Color(r, g, b, label.Color.A);
        return true;
    }
}
