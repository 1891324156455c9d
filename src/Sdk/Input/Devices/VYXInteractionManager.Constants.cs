/*
 * Mirrors the bridge's constants in properties of the manager, so that its users read plain values
 * without holding the bridge or checking it for null. SetVariables copies them from
 * interactionAPI, which therefore has to be set before the call. The setters are private and
 * nothing here refreshes a value, so readers see what the last copy left.
 */
namespace VYXSDK;

/// <summary>The service's constants the manager's users read, taken once at start-up; 0 or null before and in the editor.</summary>
public sealed partial class VYXInteractionManager
{
    /// <summary>
    /// A 0 read before the copy cannot be told from a constant that really is 0, so compare or pass
    /// these only after start-up.
    /// </summary>
    public int HAPTICS_INTENSITY_LOW { get; private set; }
    public int HAPTICS_INTENSITY_HIGH { get; private set; }
    public int HAPTICS_INTENSITY_MEDIUM { get; private set; }
    public int HAPTICS_START_FAIL { get; private set; }
    public int HAPTICS_STOP_FAIL { get; private set; }
    public int HAPTICS_BYTE_LENGTH { get; private set; }

    /// <summary>
    /// Null until copied, so callers need a null check. The property hands out the stored array
    /// itself: writing to an element changes the pattern for every later reader.
    /// </summary>
    public int[]? HAPTICS_HOVER { get; private set; }
    public int[]? HAPTICS_GRAB { get; private set; }
    public int[]? HAPTICS_LEAVE { get; private set; }
    public int[]? HAPTICS_RECENTER { get; private set; }
    public int[]? HAPTICS_CONTROLLER_TURN_ON { get; private set; }
    public int[]? HAPTICS_CONTROLLER_TURN_OFF { get; private set; }
    public int[]? HAPTICS_CLICK { get; private set; }
    public int[]? HAPTICS_HOME { get; private set; }
    public int[]? HAPTICS_BACK { get; private set; }
    public int[]? HAPTICS_VOICE_TRIGGER { get; private set; }
    public int[]? HAPTICS_VOICE_TRIGGER_ERROR { get; private set; }

    public int TYPE_CLASS_TEXT { get; private set; }
    public int TYPE_TEXT_FLAG_MULTI_LINE { get; private set; }
    public int TYPE_TEXT_VARIATION_EMAIL_ADDRESS { get; private set; }
    public int TYPE_TEXT_VARIATION_EMAIL_SUBJECT { get; private set; }
    public int TYPE_TEXT_VARIATION_PERSON_NAME { get; private set; }
    public int TYPE_TEXT_VARIATION_POSTAL_ADDRESS { get; private set; }
    public int TYPE_TEXT_VARIATION_PASSWORD { get; private set; }
    public int TYPE_TEXT_VARIATION_VISIBLE_PASSWORD { get; private set; }
    public int TYPE_CLASS_NUMBER { get; private set; }
    public int TYPE_NUMBER_FLAG_SIGNED { get; private set; }
    public int TYPE_NUMBER_FLAG_DECIMAL { get; private set; }
    public int TYPE_NUMBER_VARIATION_PASSWORD { get; private set; }
    public int TYPE_CLASS_PHONE { get; private set; }

    /// <summary>
    /// Before the copy both error codes are 0, so a result of 0 would match either of them.
    /// </summary>
    public int ERROR_HANDEDNESS_NOT_SUPPORTED { get; private set; }
    public int ERROR_API_IS_RESTRICTED { get; private set; }

    /// <summary>Reads every constant from the bridge, in this order; only while the bridge is there.</summary>
    void SetVariables()
    {
        // Without a bridge the method returns silently and every property keeps its value. The
        // local also ties the check and all the reads below to one bridge object.
        if (interactionAPI is not { } api) return;
        // Nothing here catches: if a read throws, the properties above it are already filled and
        // those from it on keep their old values. A new constant needs both its property and a
        // line here, or it stays at its default.
        HAPTICS_INTENSITY_LOW = api.HAPTICS_INTENSITY_LOW;
        HAPTICS_INTENSITY_HIGH = api.HAPTICS_INTENSITY_HIGH;
        HAPTICS_INTENSITY_MEDIUM = api.HAPTICS_INTENSITY_MEDIUM;
        HAPTICS_START_FAIL = api.HAPTICS_START_FAIL;
        HAPTICS_STOP_FAIL = api.HAPTICS_STOP_FAIL;
        HAPTICS_BYTE_LENGTH = api.HAPTICS_BYTE_LENGTH;
        // Copies the reference, not the elements.
        HAPTICS_HOVER = api.HAPTICS_HOVER;
        HAPTICS_GRAB = api.HAPTICS_GRAB;
        HAPTICS_LEAVE = api.HAPTICS_LEAVE;
        HAPTICS_RECENTER = api.HAPTICS_RECENTER;
        HAPTICS_CONTROLLER_TURN_ON = api.HAPTICS_CONTROLLER_TURN_ON;
        HAPTICS_CONTROLLER_TURN_OFF = api.HAPTICS_CONTROLLER_TURN_OFF;
        HAPTICS_CLICK = api.HAPTICS_CLICK;
        HAPTICS_HOME = api.HAPTICS_HOME;
        HAPTICS_BACK = api.HAPTICS_BACK;
        HAPTICS_VOICE_TRIGGER = api.HAPTICS_VOICE_TRIGGER;
        HAPTICS_VOICE_TRIGGER_ERROR = api.HAPTICS_VOICE_TRIGGER_ERROR;
        TYPE_CLASS_TEXT = api.TYPE_CLASS_TEXT;
        TYPE_TEXT_FLAG_MULTI_LINE = api.TYPE_TEXT_FLAG_MULTI_LINE;
        TYPE_TEXT_VARIATION_EMAIL_ADDRESS = api.TYPE_TEXT_VARIATION_EMAIL_ADDRESS;
        TYPE_TEXT_VARIATION_EMAIL_SUBJECT = api.TYPE_TEXT_VARIATION_EMAIL_SUBJECT;
        TYPE_TEXT_VARIATION_PERSON_NAME = api.TYPE_TEXT_VARIATION_PERSON_NAME;
        TYPE_TEXT_VARIATION_POSTAL_ADDRESS = api.TYPE_TEXT_VARIATION_POSTAL_ADDRESS;
        TYPE_TEXT_VARIATION_PASSWORD = api.TYPE_TEXT_VARIATION_PASSWORD;
        TYPE_TEXT_VARIATION_VISIBLE_PASSWORD = api.TYPE_TEXT_VARIATION_VISIBLE_PASSWORD;
        TYPE_CLASS_NUMBER = api.TYPE_CLASS_NUMBER;
        TYPE_NUMBER_FLAG_SIGNED = api.TYPE_NUMBER_FLAG_SIGNED;
        TYPE_NUMBER_FLAG_DECIMAL = api.TYPE_NUMBER_FLAG_DECIMAL;
        TYPE_NUMBER_VARIATION_PASSWORD = api.TYPE_NUMBER_VARIATION_PASSWORD;
        TYPE_CLASS_PHONE = api.TYPE_CLASS_PHONE;
        ERROR_HANDEDNESS_NOT_SUPPORTED = api.ERROR_HANDEDNESS_NOT_SUPPORTED;
        ERROR_API_IS_RESTRICTED = api.ERROR_API_IS_RESTRICTED;
    }
}
