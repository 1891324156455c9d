/*
 * Swaps a widget's parts between their own colours and the disabled ones. ApplyTheme walks the
 * filtered layers; Tint saves a part's colour by kind before painting it, and Restore writes the
 * saved colour back. There is one saved colour per kind, not per part, and the tinted flag records
 * which look is showing.
 */
using Vyx.Engine;

namespace VYXSDK;

public sealed partial class VYXThemeConfigHelper
{
    enum Kind { Primary, Secondary, Text }

    /// <summary>
    /// Text is tested first because a name can hold both words: "SecondaryTextLayer" is Text,
    /// "SecondaryLayer" is Secondary, and "SurfaceLayer" falls to Primary.
    /// </summary>
    static Kind KindOf(string layerName) =>
        layerName.Contains("Text", StringComparison.Ordinal) ? Kind.Text
        : layerName.Contains("Secondary", StringComparison.Ordinal) ? Kind.Secondary
        : Kind.Primary;

    void ApplyTheme(bool isEnabled)
    {
        if (VYXToolkitManager.Instance?.ThemeColorSet is not { } set || j_FilteredLayersList is null) return;
        // A second disable must stop here, or Tint would read the disabled colour and save it over
        // the part's own.
        if (!isEnabled && tinted) return;
        foreach (var layer in j_FilteredLayersList)
            foreach (var part in layer.layerObjectsPool)
                if (!part) continue;
                else if (isEnabled) Restore(part, layer.layerName);
                else Tint(part, layer.layerName, set);
        tinted = !isEnabled;
    }

    void Tint(Transform part, string name, VYXThemeColorSet set)
    {
        switch (KindOf(name))
        {
            case Kind.Text:
                cText = ReadText(part);
                VYXColorTheme.SetColor(part, set.disabledTextColorHex);
                break;
            case Kind.Secondary:
                cSecondary = ReadRenderer(part);
                VYXColorTheme.SetColor(part, set.secondaryDisabledColorhex);
                break;
            default:
                cPrimary = ReadRenderer(part);
                VYXColorTheme.SetColor(part, set.primaryDisabledColorHex);
                break;
        }
    }

    void Restore(Transform part, string name)
    {
        // A colour that was not saved is skipped, and the part falls through to the next test,
        // ending at the primary colour.
        if (Present(cText) && name.Contains("Text", StringComparison.Ordinal)) SetText(part, cText);
        else if (Present(cSecondary) && name.Contains("Secondary", StringComparison.Ordinal)) SetRenderer(part, cSecondary);
        else if (Present(cPrimary)) SetRenderer(part, cPrimary);
    }

    /// <summary>
    /// All four components near zero means nothing was saved; opaque black still counts, as its
    /// alpha alone gives 1.
    /// </summary>
    static bool Present(Color c) => c.R * c.R + c.G * c.G + c.B * c.B + c.A * c.A >= 1e-10f;

    static Color ReadText(Transform part) => part.GetComponent<Label>() is { } l ? l.Color : Color.White;

    static Color ReadRenderer(Transform part) =>
        part.GetComponent<Image>() is { } i ? i.Color
        : part.GetComponent<SpriteRenderer>() is { } s ? s.Color
        : part.GetComponent<MeshRenderer>()?.Material is { } m ? m.Color
        : Color.White;

    static void SetText(Transform part, Color c)
    {
        if (part.GetComponent<Label>() is { } l) l.Color = c;
    }

    /// <summary>
    /// Looks for components in the same order as ReadRenderer, so the colour returns to the
    /// component it was read from, alpha included.
    /// </summary>
    static void SetRenderer(Transform part, Color c)
    {
        if (part.GetComponent<Image>() is { } i) i.Color = c;
        else if (part.GetComponent<SpriteRenderer>() is { } s) s.Color = c;
        else if (part.GetComponent<MeshRenderer>()?.Material is { } m) m.Color = c;
    }
}
