/*
 * Gives clients of the interaction service the numbers they pass and compare. Some groups are bit
 * values meant to combine, others plain enumerations, and the text input types mix both. The same
 * number recurs across groups, so a value has meaning only together with the group it came from.
 * The scalars are compile-time constants, while the haptic patterns are arrays shared by all
 * readers.
 */
namespace Vyx.Headset;

/// <summary>The interaction service's constants: bit-valued error codes, device types 1 to 5, the button bits
/// the controller reports, and the platform's text input types.</summary>
public sealed partial class InteractionService
{
    /// <summary>
    /// Each code is a bit of its own, so several fit in one int: 1 | 2 = 3 is Bluetooth and
    /// location both off. A new code needs an unused power of two.
    /// </summary>
    public const int ERROR_BLUETOOTH_OFF = 1;
    public const int ERROR_LOCATION_OFF = 2;
    public const int ERROR_CONTROLLER_SCAN_FAILED = 4;
    public const int ERROR_CONTROLLER_INVALID_MAC_ADDRESS = 8;
    public const int ERROR_CONTROLLER_CONNECTION_TIMEOUT = 16;
    public const int ERROR_APP_NOT_FOUND = 32;
    public const int ERROR_BLUETOOTH_CONTROLLER_SERVICE_NOT_FOUND = 64;
    public const int ERROR_BLUETOOTH_CONTROLLER_CHARACTERISTIC_NOT_FOUND = 128;
    public const int ERROR_BLUETOOTH_READ_WRITE_FAILED = 256;
    public const int ERROR_BLUETOOTH_BATTERY_SERVICE_NOT_FOUND = 512;
    public const int ERROR_BLUETOOTH_BATTERY_CHARACTERISTIC_NOT_FOUND = 1024;
    public const int ERROR_ENVIRONMENT_NOT_SUPPORTED = 65536;
    public const int ERROR_HANDEDNESS_NOT_SUPPORTED = 131072;
    public const int ERROR_API_IS_RESTRICTED = 262144;

    /// <summary>
    /// Consecutive numbers, not bits: 3 is the mouse, not controller plus keyboard. Compare with
    /// ==.
    /// </summary>
    public const int DEVICE_TYPE_CONTROLLER = 1;
    public const int DEVICE_TYPE_KEYBOARD = 2;
    public const int DEVICE_TYPE_MOUSE = 3;
    public const int DEVICE_TYPE_VIRTUAL_CONTROLLER = 4;
    public const int DEVICE_TYPE_VIRTUAL_KEYBOARD = 5;

    /// <summary>
    /// Each prefix from here on counts for itself: 0 is the default device state, a button that is
    /// up and the start of a touch.
    /// </summary>
    public const int DEVICE_STATE_DEFAULT = 0;
    public const int DEVICE_STATE_CONNECTED = 1;
    public const int DEVICE_STATE_DISCONNECTED = 2;
    public const int BUTTON_STATE_UP = 0;
    public const int BUTTON_STATE_DOWN = 1;
    public const int TOUCH_STATE_START = 0;
    public const int TOUCH_STATE_CHANGE = 1;
    public const int TOUCH_STATE_END = 2;
    public const int INPUT_SOURCE_2D = 2;
    public const int INPUT_SOURCE_3D = 3;

    /// <summary>
    /// Bits again: track pad and trigger held together read 4 | 32 = 36, so test one button with
    /// &amp;, not ==.
    /// </summary>
    public const int CONTROLLER_VOLUME_DOWN_BTN = 1;
    public const int CONTROLLER_VOLUME_UP_BTN = 2;
    public const int CONTROLLER_TRACK_PAD_BTN = 4;
    public const int CONTROLLER_HOME_BTN = 8;
    public const int CONTROLLER_BACK_BTN = 16;
    public const int CONTROLLER_TRIGGER_BTN = 32;
    public const int CONTROLLER_VOICE_BTN = 64;
    public const int CONTROLLER_HAND_PREFERENCE_RIGHT = 0;
    public const int CONTROLLER_HAND_PREFERENCE_LEFT = 1;
    public const int CONTROLLER_DATA_MODE_EULER = 1;
    public const int CONTROLLER_DATA_MODE_QUATERNION = 2;

    /// <summary>
    /// These reuse 4, 8 and 16 from the controller errors above, so the two sets cannot share one
    /// mask.
    /// </summary>
    public const int ERROR_HAPTICS_START_FAIL = 4;
    public const int ERROR_HAPTICS_STOP_FAIL = 8;
    public const int ERROR_HAPTICS_DATA_LENGTH_CONSTRAINT = 16;
    public const int HAPTICS_INTENSITY_HIGH = 100;
    public const int HAPTICS_INTENSITY_MEDIUM = 66;
    public const int HAPTICS_INTENSITY_LOW = 33;

    // Patterns are arrays, so they are static fields; nothing here changes them.
    public static readonly int[] HAPTICS_HOVER = [60];
    /// <summary>
    /// The readonly modifier fixes the reference, not the elements: a write to an entry would
    /// change the pattern for every reader.
    /// </summary>
    public static readonly int[] HAPTICS_GRAB = [100];
    public static readonly int[] HAPTICS_LEAVE = [60];
    public static readonly int[] HAPTICS_RECENTER = [200];
    public static readonly int[] HAPTICS_CONTROLLER_TURN_ON = [100];
    public static readonly int[] HAPTICS_CONTROLLER_TURN_OFF = [100];
    public static readonly int[] HAPTICS_CLICK = [60];
    public static readonly int[] HAPTICS_HOME = [60];
    public static readonly int[] HAPTICS_BACK = [60];
    /// <summary>
    /// Has three entries where the others have one, so a reader must go by the array's length.
    /// </summary>
    public static readonly int[] HAPTICS_VOICE_TRIGGER = [50, 20, 50];
    public static readonly int[] HAPTICS_VOICE_TRIGGER_ERROR = [100];

    /// <summary>The text input types, the class's nested Java class <c>InputType</c>.</summary>
    public static class InputType
    {
        /// <summary>
        /// A type is a class combined with variations and flags: a text password is 1 | 128 = 129,
        /// a signed decimal number 2 | 4096 | 8192 = 12290.
        /// </summary>
        public const int TYPE_CLASS_TEXT = 1;
        public const int TYPE_TEXT_FLAG_MULTI_LINE = 131072;
        public const int TYPE_TEXT_VARIATION_EMAIL_ADDRESS = 32;
        /// <summary>
        /// Variations are whole values, not flags: 48 contains the bits of 32, so mask out the
        /// variation and compare it as a whole.
        /// </summary>
        public const int TYPE_TEXT_VARIATION_EMAIL_SUBJECT = 48;
        public const int TYPE_TEXT_VARIATION_PERSON_NAME = 96;
        public const int TYPE_TEXT_VARIATION_POSTAL_ADDRESS = 112;
        public const int TYPE_TEXT_VARIATION_PASSWORD = 128;
        public const int TYPE_TEXT_VARIATION_VISIBLE_PASSWORD = 144;
        public const int TYPE_CLASS_NUMBER = 2;
        public const int TYPE_NUMBER_FLAG_SIGNED = 4096;
        public const int TYPE_NUMBER_FLAG_DECIMAL = 8192;
        /// <summary>
        /// Belongs with the number class: 2 | 16 = 18.
        /// </summary>
        public const int TYPE_NUMBER_VARIATION_PASSWORD = 16;
        /// <summary>
        /// Equals text | number, so a class too must be compared as a whole, not tested by bit.
        /// </summary>
        public const int TYPE_CLASS_PHONE = 3;
    }
}
