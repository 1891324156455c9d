using Vyx.Engine;

namespace VYXSDK;

public sealed class VYXDisplayAPIAndroid : VYXDisplayAPI
{
    const int Neutral = int.MaxValue;

    readonly JavaService service = new(VYXConstant.DISPLAY_PACKAGE);
    readonly VYXDisplaylistenerCallBack VYX_Display_listenerCallback = new();

    /// <summary>The Java display object; null until <see cref="getDisplay"/>.</summary>
    public Vyx.Java.JavaObject? displayAPIInstance => service.Instance;

    public override int POWER_STATE_OFF => service.Constant(nameof(POWER_STATE_OFF));
    public override int POWER_STATE_ON => service.Constant(nameof(POWER_STATE_ON));
    public override int DISPLAY_MODE_2D => service.Constant(nameof(DISPLAY_MODE_2D));
    public override int DISPLAY_MODE_3D => service.Constant(nameof(DISPLAY_MODE_3D));
    public override int BRIGHTNESS_MODE_MANUAL => service.Constant(nameof(BRIGHTNESS_MODE_MANUAL));
    public override int BRIGHTNESS_MODE_AUTO => service.Constant(nameof(BRIGHTNESS_MODE_AUTO));
    public override int POWER_CONTROL_MANUAL => service.Constant(nameof(POWER_CONTROL_MANUAL));
    public override int POWER_CONTROL_AUTO => service.Constant(nameof(POWER_CONTROL_AUTO));
    public override int ERROR_HDMI_CONNECTION => service.Constant(nameof(ERROR_HDMI_CONNECTION));
    public override int DEFAULT_BRIGHTNESS => service.Constant(nameof(DEFAULT_BRIGHTNESS));
    public override int DEFAULT_DISPLAY_MODE => service.Constant(nameof(DEFAULT_DISPLAY_MODE));
    public override int DEFAULT_BRIGHTNESS_MODE => service.Constant(nameof(DEFAULT_BRIGHTNESS_MODE));
    public override int DEFAULT_POWER_CONTROL_MODE => service.Constant(nameof(DEFAULT_POWER_CONTROL_MODE));
    public override int ERROR_SET_DISPLAY_BRIGHTNESS_FAILED => service.Constant(nameof(ERROR_SET_DISPLAY_BRIGHTNESS_FAILED));
    public override int ERROR_SET_DISPLAY_CONTRAST_FAILED => service.Constant(nameof(ERROR_SET_DISPLAY_CONTRAST_FAILED));
    public override int ERROR_SET_DISPLAY_MODE_FAILED => service.Constant(nameof(ERROR_SET_DISPLAY_MODE_FAILED));
    public override int ERROR_SET_DISPLAY_POWER_STATE_FAILED => service.Constant(nameof(ERROR_SET_DISPLAY_POWER_STATE_FAILED));

    // The service's field carries this garbled name.
    public override int ERROR_SET_DISPLAY_BRIGHTNESS_CONTROL_MODE_FAILED => service.Constant("ERRISPLAY_BRIGHTNESS_CONTROL_MODE_FAILED");
    public override int ERROR_SET_DISPLAY_ALL_FAILED => service.Constant(nameof(ERROR_SET_DISPLAY_ALL_FAILED));
    public override int ERROR_MODE_NOT_SUPPORTED => service.Constant(nameof(ERROR_MODE_NOT_SUPPORTED));
    public override int ERROR_BRIGHTNESS_OUT_OF_RANGE => service.Constant(nameof(ERROR_BRIGHTNESS_OUT_OF_RANGE));

    public override void getDisplay(object? javaObject) => service.Fetch(javaObject, "getDisplayAPI");

    public override bool registerDisplayCallback() => service.Register(VYX_Display_listenerCallback, 5);

    public override void unregisterDisplayCallback() => service.Unregister(VYX_Display_listenerCallback);

    public override bool isConnected() => service.Answer(false, "isConnected");

    public override bool setBrightness(int percentage) =>
        service.Present && service.Answer(false, "setBrightness", percentage, VYXSDKManager.Instance.getCurrentActivity());

    public override bool setContrast(int percentage) => service.Answer(false, "setContrast", percentage);

    public override bool setPowerState(int state) => service.Answer(false, "setPowerState", state);

    public override bool setDisplayMode(int mode)
    {
        if (!service.Present) return false;
        Log.Info("[display demo] : Brighness mode toggled 3 " + mode);
        return service.Answer(false, "setDisplayMode", mode);
    }

    public override bool setBrightnessMode(int mode)
    {
        if (!service.Present) return false;
        Log.Info("[display demo] : Brighness mode toggled 3 " + mode);
        return service.Answer(false, "setBrightnessMode", mode);
    }

    public override bool setPowerMode(int mode) => service.Answer(false, "setPowerMode", mode);
    public override int getBrightness() => service.Answer(60, "getBrightness");
    public override int getContrast() => service.Answer(-1, "getContrast");
    public override int getPowerState() => service.Answer(Neutral, "getPowerState");
    public override int getDisplayMode() => service.Answer(Neutral, "getDisplayMode");
    public override int getBrightnessMode() => service.Answer(0, "getBrightnessMode");
    public override int getPowerMode() => service.Answer(Neutral, "getPowerMode");
    public override int[] getSupportedModes() => service.Answer<int[]>([2, 3], "getSupportedModes");
}
