using Vyx.Java;

namespace Vyx.Headset;

/// <summary>
/// The headset display: connection, display mode (2D mirrors one picture to both eyes, 3D shows a picture
/// per eye side by side), brightness, contrast, power and their modes. Setters change the getters first and
/// then report the change on the service thread; an unsupported value is refused with an error report. A
/// test can pull the cable and make settings fail.
/// </summary>
public sealed partial class DisplayService
{
    readonly CallbackList clients;
    readonly Lock gate = new();
    int displayMode;
    int brightness = DEFAULT_BRIGHTNESS;
    int contrast = 50;
    int powerState = POWER_STATE_ON;
    int brightnessMode = DEFAULT_BRIGHTNESS_MODE;
    int powerMode = DEFAULT_POWER_CONTROL_MODE;
    volatile bool connected = true;

    internal DisplayService(SimulatedHeadset headset, int displayMode)
    {
        clients = headset.NewCallbacks(HeadsetNames.DisplayCallback);
        this.displayMode = displayMode is DISPLAY_MODE_2D or DISPLAY_MODE_3D ? displayMode : DEFAULT_DISPLAY_MODE;
    }

    public CallbackList Clients => clients;

    /// <summary>Settings are refused with <c>ERROR_SET_DISPLAY_*_FAILED</c> while set.</summary>
    public bool SettingsFail { get; set; }

    /// <summary>The activity that last set the brightness.</summary>
    public HeadsetActivity? BrightnessCaller { get; private set; }

    public void registerCallback(JavaProxy callback) => clients.Register(callback);

    public void unregisterCallback(JavaProxy callback) => clients.Unregister(callback);

    public bool isCallbackRegistered(JavaProxy callback) => clients.IsRegistered(callback);

    public bool isConnected() => connected;

    public int getDisplayMode()
    {
        lock (gate) return displayMode;
    }

    public int getBrightness()
    {
        lock (gate) return brightness;
    }

    public int getContrast()
    {
        lock (gate) return contrast;
    }

    public int getPowerState()
    {
        lock (gate) return powerState;
    }

    public int getBrightnessMode()
    {
        lock (gate) return brightnessMode;
    }

    public int getPowerMode()
    {
        lock (gate) return powerMode;
    }

    public int[] getSupportedModes() => [DISPLAY_MODE_2D, DISPLAY_MODE_3D];

    public bool setDisplayMode(int mode) =>
        Change(ref displayMode, mode, mode is DISPLAY_MODE_2D or DISPLAY_MODE_3D, ERROR_MODE_NOT_SUPPORTED, ERROR_SET_DISPLAY_MODE_FAILED, "onDisplayModeChange");

    /// <summary>Percent, 0 to 100; the activity is the caller's, as the platform wants it for the window's own brightness.</summary>
    public bool setBrightness(int percentage, HeadsetActivity activity)
    {
        ArgumentNullException.ThrowIfNull(activity);
        BrightnessCaller = activity;
        return Change(ref brightness, percentage, percentage is >= 0 and <= 100, ERROR_BRIGHTNESS_OUT_OF_RANGE, ERROR_SET_DISPLAY_BRIGHTNESS_FAILED, "onBrightnessChange");
    }

    public bool setContrast(int percentage) =>
        Change(ref contrast, percentage, percentage is >= 0 and <= 100, ERROR_BRIGHTNESS_OUT_OF_RANGE, ERROR_SET_DISPLAY_CONTRAST_FAILED, "onContrastChange");

    public bool setPowerState(int state) =>
        Change(ref powerState, state, state is POWER_STATE_OFF or POWER_STATE_ON, ERROR_MODE_NOT_SUPPORTED, ERROR_SET_DISPLAY_POWER_STATE_FAILED, "onPowerStateChange");

    public bool setBrightnessMode(int mode) =>
        Change(ref brightnessMode, mode, mode is BRIGHTNESS_MODE_MANUAL or BRIGHTNESS_MODE_AUTO, ERROR_MODE_NOT_SUPPORTED, ERRISPLAY_BRIGHTNESS_CONTROL_MODE_FAILED, "onBrightnessModeChange");

    public bool setPowerMode(int mode) =>
        Change(ref powerMode, mode, mode is POWER_CONTROL_MANUAL or POWER_CONTROL_AUTO, ERROR_MODE_NOT_SUPPORTED, ERROR_SET_DISPLAY_ALL_FAILED, "onPowerModeChange");

    /// <summary>Stores a valid value and reports it (an unchanged one silently); refuses anything else with an error report.</summary>
    bool Change(ref int field, int value, bool valid, int invalidError, int failedError, string report)
    {
        if (!connected || SettingsFail)
        {
            clients.Notify("onError", connected ? failedError : ERROR_HDMI_CONNECTION);
            return false;
        }
        if (!valid)
        {
            clients.Notify("onError", invalidError);
            return false;
        }
        lock (gate)
        {
            if (field == value) return true;
            field = value;
        }
        clients.Notify(report, value);
        return true;
    }

    // ---- what a test provokes ----

    /// <summary>The display cable is pulled: listeners hear the connection error and the disconnect.</summary>
    public void Disconnect()
    {
        connected = false;
        clients.Notify("onError", ERROR_HDMI_CONNECTION);
        clients.Notify("onDisconnect");
    }

    public void Reconnect()
    {
        connected = true;
        clients.Notify("onConnect");
    }
}
