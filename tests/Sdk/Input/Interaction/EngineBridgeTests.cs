/*
 * Pins the answers of VYXInteractionAPIEngine, which serves without any device behind it. One test
 * walks the constants by reflection, so that an added or changed one is noticed; the other calls
 * the registrations and queries one by one through Check, whose rows hold a label, a call and the
 * expected answer.
 */
using System.Reflection;
using VYXSDK;
using static Vyx.Sdk.Tests.BridgeOperationTests;

namespace Vyx.Sdk.Tests.Input.Interaction;

/// <summary>The bridge that calls nothing: fixed constants and the neutral answers of a bridge without its service.</summary>
public sealed class EngineBridgeTests
{
    [Fact]
    public void Eleven_constants_answer_one_the_rest_zero_and_every_haptic_pattern_is_empty()
    {
        var i = new VYXInteractionAPIEngine();
        // The abstract getters are the constants each bridge has to supply. Adding one to the base
        // class breaks the count of 70 here and in the iPhone test.
        var constants = typeof(VYXInteractionAPI).GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(p => p.GetMethod!.IsAbstract).ToList();
        Assert.Equal(70, constants.Count);
        string[] ones =
        [
            "DEVICE_TYPE_CONTROLLER", "DEVICE_STATE_CONNECTED", "DEVICE_STATE_DEFAULT", "BUTTON_STATE_DOWN", "TOUCH_STATE_START", "INPUT_SOURCE_2D",
            "CONTROLLER_HAND_PREFERENCE_RIGHT", "CONTROLLER_DATA_MODE_EULER", "HAPTICS_BYTE_LENGTH", "TYPE_NUMBER_FLAG_DECIMAL", "TYPE_CLASS_PHONE",
        ];
        // Both sides are sorted because reflection promises no order. The pattern matches a boxed
        // int of 1 and nothing else, so arrays fall through to the checks below.
        Assert.Equal(ones.Order(), constants.Where(p => p.GetValue(i) is 1).Select(p => p.Name).Order());
        Assert.All(constants.Where(p => p.PropertyType == typeof(int) && !ones.Contains(p.Name)), p => Assert.Equal(0, p.GetValue(i)));
        var patterns = constants.Where(p => p.PropertyType == typeof(int[])).ToList();
        Assert.Equal(11, patterns.Count);
        // The arrays must be empty rather than null, so callers can read their length without a
        // check.
        Assert.All(patterns, p => Assert.Empty((int[])p.GetValue(i)!));
    }

    [Fact]
    public void Registrations_answer_fixed_values_and_queries_the_neutral_ones()
    {
        using var t = new SdkRun();
        var i = new VYXInteractionAPIEngine();
        // The answers are not uniform: the pose and input listeners report false while the other
        // registrations report true, and the battery level of an absent device is 111.
        Check(
            ("interaction event listener", () => i.registerCallbackControllerInteractionEventCallback(), true),
            ("device state listener", () => i.registerCallbackControllerCallback(), true),
            ("haptics listener", () => i.registerHapticsCallback(), true),
            ("handedness listener", () => i.registerHandednessCallback(), true),
            ("soft input listener", () => i.registerSoftInputCallback(), true),
            ("pose listener", () => i.registerCallbackControllerPoseCallback(), false),
            ("input listener", () => i.registerCallbackControllerInteractionCallback(), false),
            ("soft input registered", () => i.isCallbackRegisteredSoftInputCallback(), false),
            ("isDeviceConnected", () => i.isDeviceConnected(1, 0), false),
            ("getBatteryPercentage", () => i.getBatteryPercentage(0), 111),
            ("getConnectedDevices", () => i.getConnectedDevices().Count, 0),
            ("getRecenterData", () => i.getRecenterData(), ""),
            ("GetGamepadConfigs", () => i.GetGamepadConfigs(), ""),
            ("SetGamepadConfigs", () => i.SetGamepadConfigs("{}"), false),
            ("getControllerHandPreference", () => i.getControllerHandPreference(0), -1),
            ("GetDataMode", () => i.GetDataMode(), -1),
            ("pose", () => i.getControllerPose(0) is { index: 0, rotation: null, position: null, timestamp: 0 }, true));
        // Each call builds a new object, so a caller that changes its pose or list cannot affect
        // the next one.
        Assert.NotSame(i.getControllerPose(0), i.getControllerPose(0));
        Assert.NotSame(i.getConnectedDevices(), i.getConnectedDevices());
        // The static record is the one the headset service's bridge refills; this bridge must not
        // hand it out.
        Assert.NotSame(ControllerPose.controllerPose, i.getControllerPose(0));
    }
}
