/*
 * Answers the display bridge's calls from constants and keeps no state of its own. Two calls have
 * an effect: setBrightness writes the app's brightness, and registerDisplayCallback raises the
 * connect event. The other setters change nothing and return false, and no getter reads back a
 * value that was set.
 */
using Vyx.Engine;

namespace VYXSDK;

/// <summary>iPhone builds: fixed answers; brightness drives the phone screen's.</summary>
public sealed class VYXDisplayAPIEngine : VYXDisplayAPI
{
    /// <summary>
    /// Equals none of the mode or state constants below, so VYXDisplayManager finds no match and
    /// casts it: GetDisplayPowerState gives (PowerState)2147483647, neither On nor Off.
    /// </summary>
    const int Neutral = int.MaxValue;

    public override int POWER_STATE_OFF => 0;
    public override int POWER_STATE_ON => 1;
    public override int DISPLAY_MODE_2D => 2;
    public override int DISPLAY_MODE_3D => 3;
    public override int BRIGHTNESS_MODE_MANUAL => 0;
    public override int BRIGHTNESS_MODE_AUTO => 1;
    public override int POWER_CONTROL_MANUAL => 0;
    public override int POWER_CONTROL_AUTO => 1;
    /// <summary>
    /// Numbers repeat between families (0 is also POWER_STATE_OFF, 2 also DISPLAY_MODE_2D), so
    /// compare a code only with the ERROR_ constants, which differ from one another.
    /// </summary>
    public override int ERROR_HDMI_CONNECTION => 0;
    public override int DEFAULT_BRIGHTNESS => 0;
    public override int DEFAULT_DISPLAY_MODE => 0;
    public override int DEFAULT_BRIGHTNESS_MODE => 0;
    public override int DEFAULT_POWER_CONTROL_MODE => 0;
    public override int ERROR_SET_DISPLAY_BRIGHTNESS_FAILED => 208;
    public override int ERROR_SET_DISPLAY_CONTRAST_FAILED => 209;
    public override int ERROR_SET_DISPLAY_MODE_FAILED => 210;
    public override int ERROR_SET_DISPLAY_POWER_STATE_FAILED => 211;
    public override int ERROR_SET_DISPLAY_BRIGHTNESS_CONTROL_MODE_FAILED => 212;
    public override int ERROR_SET_DISPLAY_ALL_FAILED => 223;
    public override int ERROR_MODE_NOT_SUPPORTED => 3;
    public override int ERROR_BRIGHTNESS_OUT_OF_RANGE => 2;

    public override void getDisplay(object? javaObject) { }

    /// <summary>Reports the connection at once, inside the call.</summary>
    public override bool registerDisplayCallback()
    {
        // Runs the handlers on the caller's thread, so only those added beforehand hear of the
        // connection; a second call raises it again.
        DisplayCallback.onConnect.Handlers?.Invoke();
        return true;
    }

    public override void unregisterDisplayCallback() { }
    public override bool isConnected() => true;

    /// <summary>The phone screen's brightness becomes <paramref name="percentage"/> / 100.</summary>
    public override bool setBrightness(int percentage)
    {
        // The float divisor keeps the fraction: 60 gives 0.6, where integer division would give 0.
        EngineRun.Current.App.Brightness = percentage / 100f;
        return true;
    }

    public override bool setContrast(int percentage) => false;
    public override bool setPowerState(int state) => false;
    public override bool setDisplayMode(int mode) => false;
    public override bool setBrightnessMode(int mode) => false;
    public override bool setPowerMode(int mode) => false;
    public override int getBrightness() => 60;
    public override int getContrast() => Neutral;
    public override int getPowerState() => Neutral;
    public override int getDisplayMode() => Neutral;
    public override int getBrightnessMode() => 0;
    public override int getPowerMode() => Neutral;
    public override int[] getSupportedModes() => [2, 3];
}
