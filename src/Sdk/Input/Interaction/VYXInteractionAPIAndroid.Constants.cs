using Vyx.Java;

namespace VYXSDK;

/// <summary>The constants as static fields of the Java service class (the text input types of its nested
/// <c>InputType</c> class), read afresh at every access; the three haptic failure codes have other Java names.</summary>
public sealed partial class VYXInteractionAPIAndroid
{
    JavaClass? _InputType;

    /// <summary>The Java class of the text input types, made on first use and kept.</summary>
    public JavaClass InputType => _InputType ??= new JavaClass(VYXConstant.INPUT_TYPE_CLASS);

    int InputTypeConstant(string field) => InputType.GetStatic<int>(field);

    int[] Pattern(string field) => service.ApiClass.GetStatic<int[]>(field);

    public override int ERROR_BLUETOOTH_OFF => service.Constant(nameof(ERROR_BLUETOOTH_OFF));
    public override int ERROR_LOCATION_OFF => service.Constant(nameof(ERROR_LOCATION_OFF));
    public override int ERROR_CONTROLLER_SCAN_FAILED => service.Constant(nameof(ERROR_CONTROLLER_SCAN_FAILED));
    public override int ERROR_CONTROLLER_INVALID_MAC_ADDRESS => service.Constant(nameof(ERROR_CONTROLLER_INVALID_MAC_ADDRESS));
    public override int ERROR_CONTROLLER_CONNECTION_TIMEOUT => service.Constant(nameof(ERROR_CONTROLLER_CONNECTION_TIMEOUT));
    public override int ERROR_APP_NOT_FOUND => service.Constant(nameof(ERROR_APP_NOT_FOUND));
    public override int ERROR_BLUETOOTH_CONTROLLER_SERVICE_NOT_FOUND => service.Constant(nameof(ERROR_BLUETOOTH_CONTROLLER_SERVICE_NOT_FOUND));
    public override int ERROR_BLUETOOTH_CONTROLLER_CHARACTERISTIC_NOT_FOUND => service.Constant(nameof(ERROR_BLUETOOTH_CONTROLLER_CHARACTERISTIC_NOT_FOUND));
    public override int ERROR_BLUETOOTH_READ_WRITE_FAILED => service.Constant(nameof(ERROR_BLUETOOTH_READ_WRITE_FAILED));
    public override int ERROR_BLUETOOTH_BATTERY_SERVICE_NOT_FOUND => service.Constant(nameof(ERROR_BLUETOOTH_BATTERY_SERVICE_NOT_FOUND));
    public override int ERROR_BLUETOOTH_BATTERY_CHARACTERISTIC_NOT_FOUND => service.Constant(nameof(ERROR_BLUETOOTH_BATTERY_CHARACTERISTIC_NOT_FOUND));
    public override int ERROR_ENVIRONMENT_NOT_SUPPORTED => service.Constant(nameof(ERROR_ENVIRONMENT_NOT_SUPPORTED));
    public override int ERROR_HANDEDNESS_NOT_SUPPORTED => service.Constant(nameof(ERROR_HANDEDNESS_NOT_SUPPORTED));
    public override int ERROR_API_IS_RESTRICTED => service.Constant(nameof(ERROR_API_IS_RESTRICTED));
    public override int DEVICE_TYPE_CONTROLLER => service.Constant(nameof(DEVICE_TYPE_CONTROLLER));
    public override int DEVICE_TYPE_KEYBOARD => service.Constant(nameof(DEVICE_TYPE_KEYBOARD));
    public override int DEVICE_TYPE_MOUSE => service.Constant(nameof(DEVICE_TYPE_MOUSE));
    public override int DEVICE_TYPE_VIRTUAL_CONTROLLER => service.Constant(nameof(DEVICE_TYPE_VIRTUAL_CONTROLLER));
    public override int DEVICE_TYPE_VIRTUAL_KEYBOARD => service.Constant(nameof(DEVICE_TYPE_VIRTUAL_KEYBOARD));
    public override int DEVICE_STATE_CONNECTED => service.Constant(nameof(DEVICE_STATE_CONNECTED));
    public override int DEVICE_STATE_DISCONNECTED => service.Constant(nameof(DEVICE_STATE_DISCONNECTED));
    public override int DEVICE_STATE_DEFAULT => service.Constant(nameof(DEVICE_STATE_DEFAULT));
    public override int BUTTON_STATE_UP => service.Constant(nameof(BUTTON_STATE_UP));
    public override int BUTTON_STATE_DOWN => service.Constant(nameof(BUTTON_STATE_DOWN));
    public override int TOUCH_STATE_START => service.Constant(nameof(TOUCH_STATE_START));
    public override int TOUCH_STATE_CHANGE => service.Constant(nameof(TOUCH_STATE_CHANGE));
    public override int TOUCH_STATE_END => service.Constant(nameof(TOUCH_STATE_END));
    public override int INPUT_SOURCE_2D => service.Constant(nameof(INPUT_SOURCE_2D));
    public override int INPUT_SOURCE_3D => service.Constant(nameof(INPUT_SOURCE_3D));
    public override int CONTROLLER_VOLUME_DOWN_BTN => service.Constant(nameof(CONTROLLER_VOLUME_DOWN_BTN));
    public override int CONTROLLER_VOLUME_UP_BTN => service.Constant(nameof(CONTROLLER_VOLUME_UP_BTN));
    public override int CONTROLLER_TRACK_PAD_BTN => service.Constant(nameof(CONTROLLER_TRACK_PAD_BTN));
    public override int CONTROLLER_HOME_BTN => service.Constant(nameof(CONTROLLER_HOME_BTN));
    public override int CONTROLLER_BACK_BTN => service.Constant(nameof(CONTROLLER_BACK_BTN));
    public override int CONTROLLER_TRIGGER_BTN => service.Constant(nameof(CONTROLLER_TRIGGER_BTN));
    public override int CONTROLLER_VOICE_BTN => service.Constant(nameof(CONTROLLER_VOICE_BTN));
    public override int CONTROLLER_HAND_PREFERENCE_RIGHT => service.Constant(nameof(CONTROLLER_HAND_PREFERENCE_RIGHT));
    public override int CONTROLLER_HAND_PREFERENCE_LEFT => service.Constant(nameof(CONTROLLER_HAND_PREFERENCE_LEFT));
    public override int CONTROLLER_DATA_MODE_EULER => service.Constant(nameof(CONTROLLER_DATA_MODE_EULER));
    public override int CONTROLLER_DATA_MODE_QUATERNION => service.Constant(nameof(CONTROLLER_DATA_MODE_QUATERNION));
    public override int HAPTICS_START_FAIL => service.Constant("ERROR_HAPTICS_START_FAIL");
    public override int HAPTICS_STOP_FAIL => service.Constant("ERROR_HAPTICS_STOP_FAIL");
    public override int HAPTICS_BYTE_LENGTH => service.Constant("ERROR_HAPTICS_DATA_LENGTH_CONSTRAINT");
    public override int HAPTICS_INTENSITY_HIGH => service.Constant(nameof(HAPTICS_INTENSITY_HIGH));
    public override int HAPTICS_INTENSITY_MEDIUM => service.Constant(nameof(HAPTICS_INTENSITY_MEDIUM));
    public override int HAPTICS_INTENSITY_LOW => service.Constant(nameof(HAPTICS_INTENSITY_LOW));
    public override int[] HAPTICS_HOVER => Pattern(nameof(HAPTICS_HOVER));
    public override int[] HAPTICS_GRAB => Pattern(nameof(HAPTICS_GRAB));
    public override int[] HAPTICS_LEAVE => Pattern(nameof(HAPTICS_LEAVE));
    public override int[] HAPTICS_RECENTER => Pattern(nameof(HAPTICS_RECENTER));
    public override int[] HAPTICS_CONTROLLER_TURN_ON => Pattern(nameof(HAPTICS_CONTROLLER_TURN_ON));
    public override int[] HAPTICS_CONTROLLER_TURN_OFF => Pattern(nameof(HAPTICS_CONTROLLER_TURN_OFF));
    public override int[] HAPTICS_CLICK => Pattern(nameof(HAPTICS_CLICK));
    public override int[] HAPTICS_HOME => Pattern(nameof(HAPTICS_HOME));
    public override int[] HAPTICS_BACK => Pattern(nameof(HAPTICS_BACK));
    public override int[] HAPTICS_VOICE_TRIGGER => Pattern(nameof(HAPTICS_VOICE_TRIGGER));
    public override int[] HAPTICS_VOICE_TRIGGER_ERROR => Pattern(nameof(HAPTICS_VOICE_TRIGGER_ERROR));
    public override int TYPE_CLASS_TEXT => InputTypeConstant(nameof(TYPE_CLASS_TEXT));
    public override int TYPE_TEXT_FLAG_MULTI_LINE => InputTypeConstant(nameof(TYPE_TEXT_FLAG_MULTI_LINE));
    public override int TYPE_TEXT_VARIATION_EMAIL_ADDRESS => InputTypeConstant(nameof(TYPE_TEXT_VARIATION_EMAIL_ADDRESS));
    public override int TYPE_TEXT_VARIATION_EMAIL_SUBJECT => InputTypeConstant(nameof(TYPE_TEXT_VARIATION_EMAIL_SUBJECT));
    public override int TYPE_TEXT_VARIATION_PERSON_NAME => InputTypeConstant(nameof(TYPE_TEXT_VARIATION_PERSON_NAME));
    public override int TYPE_TEXT_VARIATION_POSTAL_ADDRESS => InputTypeConstant(nameof(TYPE_TEXT_VARIATION_POSTAL_ADDRESS));
    public override int TYPE_TEXT_VARIATION_PASSWORD => InputTypeConstant(nameof(TYPE_TEXT_VARIATION_PASSWORD));
    public override int TYPE_TEXT_VARIATION_VISIBLE_PASSWORD => InputTypeConstant(nameof(TYPE_TEXT_VARIATION_VISIBLE_PASSWORD));
    public override int TYPE_CLASS_NUMBER => InputTypeConstant(nameof(TYPE_CLASS_NUMBER));
    public override int TYPE_NUMBER_FLAG_SIGNED => InputTypeConstant(nameof(TYPE_NUMBER_FLAG_SIGNED));
    public override int TYPE_NUMBER_FLAG_DECIMAL => InputTypeConstant(nameof(TYPE_NUMBER_FLAG_DECIMAL));
    public override int TYPE_NUMBER_VARIATION_PASSWORD => InputTypeConstant(nameof(TYPE_NUMBER_VARIATION_PASSWORD));
    public override int TYPE_CLASS_PHONE => InputTypeConstant(nameof(TYPE_CLASS_PHONE));
}
