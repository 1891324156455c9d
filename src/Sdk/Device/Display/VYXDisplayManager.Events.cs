/*
 * Carries display reports from the thread the service calls on over to subscribers of this class's
 * static events. OnEnable adds one handler per callback to the bridge's DisplayCallback events;
 * each hands its report to a Post overload, and errors pass through ErrorName first to become
 * text. OnDisable takes the same handlers off again. Reports get through only once StartUp or the
 * Ready property has set displayAPI; an earlier one is not kept for later.
 */
using Vyx.Engine;

namespace VYXSDK;

/// <summary>The display callbacks raised again on the main thread, in the order the service sent them.</summary>
public sealed partial class VYXDisplayManager
{
    /// <summary>
    /// Static, so a subscriber can be added before a manager exists. Inside this class the bare
    /// name means this event, not the bridge's event of the same name in DisplayCallback.
    /// </summary>
    public static readonly RunEvent<Action> onConnect = new();
    public static readonly RunEvent<Action> onDisconnect = new();

    /// <summary>With the error's constant name, or its code in decimal when it matches none.</summary>
    public static readonly RunEvent<Action<string>> onError = new();

    public static readonly RunEvent<Action<int>> onContrastChange = new();
    public static readonly RunEvent<Action<int>> onBrightnessChange = new();

    /// <summary>The service's raw value, not mapped.</summary>
    public static readonly RunEvent<Action<int>> onDisplayModeChange = new();

    /// <summary>
    /// These three also pass the service's number on unmapped; match it against the bridge's own
    /// constants.
    /// </summary>
    public static readonly RunEvent<Action<int>> onPowerStateChange = new();
    public static readonly RunEvent<Action<int>> onBrightnessModeChange = new();
    public static readonly RunEvent<Action<int>> onPowerModeChange = new();

    /// <summary>
    /// Kept in fields because OnDisable must remove the very delegates OnEnable added; a lambda
    /// written out again there would be a different delegate and would not match.
    /// </summary>
    Action? connect, disconnect;
    Action<int>? error, contrast, brightness, displayMode, powerState, brightnessMode, powerMode;

    protected override void OnEnable()
    {
        // A duplicate adds nothing, otherwise each report would be raised twice on the shared
        // static events.
        if (IsDuplicate) return;
        // Created on the first enable and reused on later ones, so enabling again after a disable
        // adds the same delegate.
        connect ??= () => Post(onConnect);
        disconnect ??= () => Post(onDisconnect);
        error ??= OnBridgeError;
        contrast ??= v => Post(onContrastChange, v);
        brightness ??= v => Post(onBrightnessChange, v);
        displayMode ??= v => Post(onDisplayModeChange, v);
        powerState ??= v => Post(onPowerStateChange, v);
        brightnessMode ??= v => Post(onBrightnessModeChange, v);
        powerMode ??= v => Post(onPowerModeChange, v);
        VYXDisplayAPI.DisplayCallback.onConnect.Add(connect);
        VYXDisplayAPI.DisplayCallback.onDisconnect.Add(disconnect);
        VYXDisplayAPI.DisplayCallback.onError.Add(error);
        VYXDisplayAPI.DisplayCallback.onContrastChange.Add(contrast);
        VYXDisplayAPI.DisplayCallback.onBrightnessChange.Add(brightness);
        VYXDisplayAPI.DisplayCallback.onDisplayModeChange.Add(displayMode);
        VYXDisplayAPI.DisplayCallback.onPowerStateChange.Add(powerState);
        VYXDisplayAPI.DisplayCallback.onBrightnessModeChange.Add(brightnessMode);
        VYXDisplayAPI.DisplayCallback.onPowerModeChange.Add(powerMode);
    }

    protected override void OnDisable()
    {
        // In a duplicate these fields are still null, so the handlers of the manager that did
        // subscribe stay in place.
        VYXDisplayAPI.DisplayCallback.onConnect.Remove(connect);
        VYXDisplayAPI.DisplayCallback.onDisconnect.Remove(disconnect);
        VYXDisplayAPI.DisplayCallback.onError.Remove(error);
        VYXDisplayAPI.DisplayCallback.onContrastChange.Remove(contrast);
        VYXDisplayAPI.DisplayCallback.onBrightnessChange.Remove(brightness);
        VYXDisplayAPI.DisplayCallback.onDisplayModeChange.Remove(displayMode);
        VYXDisplayAPI.DisplayCallback.onPowerStateChange.Remove(powerState);
        VYXDisplayAPI.DisplayCallback.onBrightnessModeChange.Remove(brightnessMode);
        VYXDisplayAPI.DisplayCallback.onPowerModeChange.Remove(powerMode);
    }

    // Service thread: nothing here touches the scene. Without a bridge the report is dropped.
    void Post(RunEvent<Action> e)
    {
        if (displayAPI is null) return;
        // Handlers is read when the queued action runs, not when the report arrives, so whoever is
        // subscribed at that moment gets it.
        MainThreadDispatcher.Execute(() => e.Handlers?.Invoke());
    }

    void Post<T>(RunEvent<Action<T>> e, T value)
    {
        if (displayAPI is null) return;
        MainThreadDispatcher.Execute(() => e.Handlers?.Invoke(value));
    }

    void OnBridgeError(int code)
    {
        // The local copy keeps one bridge for the whole lookup, even if the field changes on
        // another thread meanwhile.
        if (displayAPI is not { } d) return;
        Post(onError, ErrorName(d, code));
    }

    /// <summary>The first bridge constant equal to <paramref name="code"/>, in a fixed order; else the code in decimal.</summary>
    static string ErrorName(VYXDisplayAPI d, int code)
    {
        // The numbers come from the bridge, so the same code can have another name on another
        // bridge. With VYXDisplayAPIEngine, 0 stops here, 208 gives the brightness failure, and 7
        // falls through to "7".
        if (code == d.ERROR_HDMI_CONNECTION) return "ERROR_HDMI_CONNECTION";
        if (code == d.ERROR_SET_DISPLAY_BRIGHTNESS_FAILED) return "ERROR_SET_DISPLAY_BRIGHTNESS_FAILED";
        if (code == d.ERROR_SET_DISPLAY_CONTRAST_FAILED) return "ERROR_SET_DISPLAY_CONTRAST_FAILED";
        if (code == d.ERROR_SET_DISPLAY_MODE_FAILED) return "ERROR_SET_DISPLAY_MODE_FAILED";
        if (code == d.ERROR_SET_DISPLAY_POWER_STATE_FAILED) return "ERROR_SET_DISPLAY_POWER_STATE_FAILED";
        if (code == d.ERROR_SET_DISPLAY_BRIGHTNESS_CONTROL_MODE_FAILED) return "ERROR_SET_DISPLAY_BRIGHTNESS_CONTROL_MODE_FAILED";
        if (code == d.ERROR_SET_DISPLAY_ALL_FAILED) return "ERROR_SET_DISPLAY_ALL_FAILED";
        if (code == d.ERROR_BRIGHTNESS_OUT_OF_RANGE) return "ERROR_BRIGHTNESS_OUT_OF_RANGE";
        if (code == d.ERROR_MODE_NOT_SUPPORTED) return "ERROR_MODE_NOT_SUPPORTED";
        return code.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
