using Vyx.Engine;

namespace VYXSDK;

/// <summary>The colours of disabled looks, each "#" and six hex digits.</summary>
public sealed class VYXThemeColorSet(string name = "ThemeColorSet") : EngineObject(name)
{
    public string primaryDisabledColorHex = "#CCCCCC";
    public string secondaryDisabledColorhex = "#D8D8D8";
    public string disabledTextColorHex = "#727272";

    public string GetPrimaryDisableHex => primaryDisabledColorHex;

    public string GetSecondaryDisableHex => secondaryDisabledColorhex;

    public string GetDisableTextHex => disabledTextColorHex;

    /// <summary>The toolkit's dark look: a grey plate a little lighter than the charcoal surfaces, dim text.</summary>
    public static VYXThemeColorSet Dark() => new("DarkThemeColorSet")
    {
        primaryDisabledColorHex = "#3A3B3F",
        secondaryDisabledColorhex = "#323337",
        disabledTextColorHex = "#727272",
    };
}
