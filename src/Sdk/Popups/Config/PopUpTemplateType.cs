namespace VYXSDK;

/// <summary>A card's layout, which names the card template; <see cref="MINI"/> is the toast.</summary>
public enum PopUpTemplateType
{
    MINI = 0,
    FULL = 1,
    FULL_WITH_BODY_IMAGE = 2,
    FULL_NO_BUTTON = 3,
    FULL_WITH_TOP_IMAGE = 4,
    CUSTOM_RECENTER = 5,
}
