namespace VYXSDK;

/// <summary>The interaction service's constants, in the bridge's slot order. Read from the service at every access:
/// callers that use one repeatedly read it once.</summary>
public abstract partial class VYXInteractionAPI
{
    public abstract int ERROR_BLUETOOTH_OFF { get; }
    public abstract int ERROR_LOCATION_OFF { get; }
    public abstract int ERROR_CONTROLLER_SCAN_FAILED { get; }
    public abstract int ERROR_CONTROLLER_INVALID_MAC_ADDRESS { get; }
    public abstract int ERROR_CONTROLLER_CONNECTION_TIMEOUT { get; }
    public abstract int ERROR_APP_NOT_FOUND { get; }
    public abstract int ERROR_BLUETOOTH_CONTROLLER_SERVICE_NOT_FOUND { get; }
    public abstract int ERROR_BLUETOOTH_CONTROLLER_CHARACTERISTIC_NOT_FOUND { get; }
    public abstract int ERROR_BLUETOOTH_READ_WRITE_FAILED { get; }
    public abstract int ERROR_BLUETOOTH_BATTERY_SERVICE_NOT_FOUND { get; }
    public abstract int ERROR_BLUETOOTH_BATTERY_CHARACTERISTIC_NOT_FOUND { get; }
    public abstract int ERROR_ENVIRONMENT_NOT_SUPPORTED { get; }
    public abstract int ERROR_HANDEDNESS_NOT_SUPPORTED { get; }
    public abstract int ERROR_API_IS_RESTRICTED { get; }
    public abstract int DEVICE_TYPE_CONTROLLER { get; }
    public abstract int DEVICE_TYPE_KEYBOARD { get; }
    public abstract int DEVICE_TYPE_MOUSE { get; }
    public abstract int DEVICE_TYPE_VIRTUAL_CONTROLLER { get; }
    public abstract int DEVICE_TYPE_VIRTUAL_KEYBOARD { get; }
    public abstract int DEVICE_STATE_CONNECTED { get; }
    public abstract int DEVICE_STATE_DISCONNECTED { get; }
    public abstract int DEVICE_STATE_DEFAULT { get; }
    public abstract int BUTTON_STATE_UP { get; }
    public abstract int BUTTON_STATE_DOWN { get; }
    public abstract int TOUCH_STATE_START { get; }
    public abstract int TOUCH_STATE_CHANGE { get; }
    public abstract int TOUCH_STATE_END { get; }
    public abstract int INPUT_SOURCE_2D { get; }
    public abstract int INPUT_SOURCE_3D { get; }
    public abstract int CONTROLLER_VOLUME_DOWN_BTN { get; }
    public abstract int CONTROLLER_VOLUME_UP_BTN { get; }
    public abstract int CONTROLLER_TRACK_PAD_BTN { get; }
    public abstract int CONTROLLER_HOME_BTN { get; }
    public abstract int CONTROLLER_BACK_BTN { get; }
    public abstract int CONTROLLER_TRIGGER_BTN { get; }
    public abstract int CONTROLLER_VOICE_BTN { get; }
    public abstract int CONTROLLER_HAND_PREFERENCE_RIGHT { get; }
    public abstract int CONTROLLER_HAND_PREFERENCE_LEFT { get; }
    public abstract int CONTROLLER_DATA_MODE_EULER { get; }
    public abstract int CONTROLLER_DATA_MODE_QUATERNION { get; }
    public abstract int HAPTICS_START_FAIL { get; }
    public abstract int HAPTICS_STOP_FAIL { get; }
    public abstract int HAPTICS_BYTE_LENGTH { get; }
    public abstract int HAPTICS_INTENSITY_HIGH { get; }
    public abstract int HAPTICS_INTENSITY_MEDIUM { get; }
    public abstract int HAPTICS_INTENSITY_LOW { get; }
    public abstract int[] HAPTICS_HOVER { get; }
    public abstract int[] HAPTICS_GRAB { get; }
    public abstract int[] HAPTICS_LEAVE { get; }
    public abstract int[] HAPTICS_RECENTER { get; }
    public abstract int[] HAPTICS_CONTROLLER_TURN_ON { get; }
    public abstract int[] HAPTICS_CONTROLLER_TURN_OFF { get; }
    public abstract int[] HAPTICS_CLICK { get; }
    public abstract int[] HAPTICS_HOME { get; }
    public abstract int[] HAPTICS_BACK { get; }
    public abstract int[] HAPTICS_VOICE_TRIGGER { get; }
    public abstract int[] HAPTICS_VOICE_TRIGGER_ERROR { get; }
    public abstract int TYPE_CLASS_TEXT { get; }
    public abstract int TYPE_TEXT_FLAG_MULTI_LINE { get; }
    public abstract int TYPE_TEXT_VARIATION_EMAIL_ADDRESS { get; }
    public abstract int TYPE_TEXT_VARIATION_EMAIL_SUBJECT { get; }
    public abstract int TYPE_TEXT_VARIATION_PERSON_NAME { get; }
    public abstract int TYPE_TEXT_VARIATION_POSTAL_ADDRESS { get; }
    public abstract int TYPE_TEXT_VARIATION_PASSWORD { get; }
    public abstract int TYPE_TEXT_VARIATION_VISIBLE_PASSWORD { get; }
    public abstract int TYPE_CLASS_NUMBER { get; }
    public abstract int TYPE_NUMBER_FLAG_SIGNED { get; }
    public abstract int TYPE_NUMBER_FLAG_DECIMAL { get; }
    public abstract int TYPE_NUMBER_VARIATION_PASSWORD { get; }
    public abstract int TYPE_CLASS_PHONE { get; }
}
