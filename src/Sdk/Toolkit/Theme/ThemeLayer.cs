namespace VYXSDK;

/// <summary>A kind of widget part; its name is also the tag that marks such parts.</summary>
public enum ThemeLayer
{
    PrimaryLayer = 0,
    SecondaryLayer = 1,
    SurfaceLayer = 2,
    BackgroundLayer = 3,
    ErrorLayer = 4,
    PrimaryTextLayer = 5,
    SecondaryTextLayer = 6,
    BackgroundTextLayer = 7,
    ErrorTextLayer = 8,
    DisabledLayer = 9,
    SurfaceTextLayer = 10,
    DisabledTextLayer = 11,
    HoverLayer = 12,
}

/// <summary>What a themed widget shows: its icon, its label, or neither.</summary>
public enum ThemeIconStyle
{
    Sprite = 0,
    Text = 1,
    None = 2,
}

public enum ThemeType
{
    None = 0,
    Color = 1,
    Icon = 2,
}
