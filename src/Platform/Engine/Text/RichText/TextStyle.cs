namespace Vyx.Engine;

/// <summary>The style of a whole label; rich-text tags add to it per character.</summary>
[Flags]
public enum TextStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    Underline = 4,
    Strikethrough = 8,
}
