namespace VYXSDK;

/// <summary>Controller buttons as the service's button reports carry them: one bit each. Fixed values, never read from the service.</summary>
public enum CONTROLLER_BUTTON
{
    None = 0,
    VOL_DOWN_BTN = 1,
    VOL_UP_BTN = 2,
    SPCL_BTN = 4,
    HOME_BTN = 8,
    APP_BTN = 16,
    CLICK_BTN = 32,
    VOICE_BTN = 64,
}
