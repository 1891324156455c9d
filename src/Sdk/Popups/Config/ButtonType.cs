namespace VYXSDK;

/// <summary>A popup button: the two dialogue buttons, a check box, or <see cref="Tertiary"/>, which shows nothing.</summary>
public enum ButtonType
{
    Primary = 0,
    Secondary = 1,
    Tertiary = 2,
    Toggle = 3,
}
