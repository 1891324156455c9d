/*
 * Holds plain serializable records for a theme's settings, with almost no logic of their own.
 * ConfigData is the root that carries the toolboxes, colours and icons, and IConfigData hands out
 * its two lists without ever giving null.
 */
using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>A theme configuration: the button toolbox, named colours, icon sets and the chosen icon set.</summary>
public interface IConfigData
{
    List<Colors> GetColors();

    List<Icon> GetIcons();
}

[Serializable]
public sealed class ConfigData : IConfigData
{
    public Toolboxes? toolboxes;
    public List<Colors>? colors;
    public List<Icon>? icons;
    public string? SelectedIconSetPath;

    /// <summary>
    /// A null list reads as a new empty one that is not stored, so items added to it do not reach
    /// the record.
    /// </summary>
    public List<Colors> GetColors() => colors ?? [];

    public List<Icon> GetIcons() => icons ?? [];

    /// <summary>
    /// Copies the fields only: both records share the same lists and toolboxes, so an edit inside a
    /// list shows in both.
    /// </summary>
    public ConfigData ShallowCopy() => (ConfigData)MemberwiseClone();
}

[Serializable]
public sealed class Toolboxes
{
    public Buttons? buttons;
}

[Serializable]
public sealed class Buttons
{
    public string? id, type, title, description;
    public bool _default;
    public bool[]? examples;
}

[Serializable]
public sealed class Colors
{
    public string? name, color;
}

[Serializable]
public sealed class Icon
{
    public string? title, type, icons;
}

[Serializable]
public sealed class VYXTKLayers
{
    public string? primaryPlate, secondaryPlate;
}

[Serializable]
public sealed class ColorsScheme
{
    public Color VYXtkPrimaryColor, VYXtkSecondryColor, VYXtkBackgroundColor, VYXtkErrorColor;
    public Color VYXtkPrimaryTextColor, VYXtkSecondryTextColor, VYXtkBackgroundTextColor, VYXtkErrorTextColor;
}

[Serializable]
public sealed class iconsScheme;
