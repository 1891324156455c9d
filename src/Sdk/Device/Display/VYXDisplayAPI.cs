using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The headset service's display object: connection, brightness (percent), contrast, power state and
/// power-control mode, brightness mode, the display mode (2D or 3D) and the modes supported, and the display
/// listener. Without its Java object every operation answers a neutral value and nothing throws.
/// </summary>
public abstract class VYXDisplayAPI : VYXBridge<VYXDisplayAPI, VYXDisplayAPIAndroid, VYXDisplayAPIEngine>
{
    /// <summary>Raised by <see cref="VYXDisplaylistenerCallBack"/> on the service's thread with the service's raw values.</summary>
    public static class DisplayCallback
    {
        public static readonly RunEvent<Action> onConnect = new();
        public static readonly RunEvent<Action> onDisconnect = new();
        public static readonly RunEvent<Action<int>> onError = new();
        public static readonly RunEvent<Action<int>> onBrightnessChange = new();
        public static readonly RunEvent<Action<int>> onDisplayModeChange = new();
        public static readonly RunEvent<Action<int>> onPowerStateChange = new();
        public static readonly RunEvent<Action<int>> onBrightnessModeChange = new();
        public static readonly RunEvent<Action<int>> onPowerModeChange = new();
        public static readonly RunEvent<Action<int>> onContrastChange = new();
    }

    public abstract int POWER_STATE_OFF { get; }
    public abstract int POWER_STATE_ON { get; }
    public abstract int DISPLAY_MODE_2D { get; }
    public abstract int DISPLAY_MODE_3D { get; }
    public abstract int BRIGHTNESS_MODE_MANUAL { get; }
    public abstract int BRIGHTNESS_MODE_AUTO { get; }
    public abstract int POWER_CONTROL_MANUAL { get; }
    public abstract int POWER_CONTROL_AUTO { get; }
    public abstract int ERROR_HDMI_CONNECTION { get; }
    public abstract int DEFAULT_BRIGHTNESS { get; }
    public abstract int DEFAULT_DISPLAY_MODE { get; }
    public abstract int DEFAULT_BRIGHTNESS_MODE { get; }
    public abstract int DEFAULT_POWER_CONTROL_MODE { get; }
    public abstract int ERROR_SET_DISPLAY_BRIGHTNESS_FAILED { get; }
    public abstract int ERROR_SET_DISPLAY_CONTRAST_FAILED { get; }
    public abstract int ERROR_SET_DISPLAY_MODE_FAILED { get; }
    public abstract int ERROR_SET_DISPLAY_POWER_STATE_FAILED { get; }
    public abstract int ERROR_SET_DISPLAY_BRIGHTNESS_CONTROL_MODE_FAILED { get; }
    public abstract int ERROR_SET_DISPLAY_ALL_FAILED { get; }
    public abstract int ERROR_MODE_NOT_SUPPORTED { get; }
    public abstract int ERROR_BRIGHTNESS_OUT_OF_RANGE { get; }

    /// <summary>Takes the display object from <paramref name="javaObject"/> (the activity); null keeps the earlier one.</summary>
    public abstract void getDisplay(object? javaObject);

    public abstract bool registerDisplayCallback();
    public abstract void unregisterDisplayCallback();
    public abstract bool isConnected();

    /// <summary>Percent; the service also receives the current activity.</summary>
    public abstract bool setBrightness(int percentage);

    public abstract bool setContrast(int percentage);
    public abstract bool setPowerState(int state);
    public abstract bool setDisplayMode(int mode);
    public abstract bool setBrightnessMode(int mode);
    public abstract bool setPowerMode(int mode);
    public abstract int getBrightness();
    public abstract int getContrast();
    public abstract int getPowerState();

    /// <summary><see cref="DISPLAY_MODE_2D"/> or <see cref="DISPLAY_MODE_3D"/>; 2147483647 without a display object.</summary>
    public abstract int getDisplayMode();

    public abstract int getBrightnessMode();
    public abstract int getPowerMode();
    public abstract int[] getSupportedModes();
}
