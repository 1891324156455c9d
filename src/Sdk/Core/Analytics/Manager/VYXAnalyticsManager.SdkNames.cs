/*
 * Keeps the catalogue of the SDK's own event and parameter names, as properties that start empty
 * and that AssignSdkNames fills by joining the eventCode prefix to a fixed suffix. OnServiceReady
 * calls it outside the editor and only then publishes the transport, so the write methods have
 * nothing to forward to while the names are still missing. In the editor the names stay empty for
 * the whole run. A caller should read a property at the moment it writes, since a copy taken
 * before the first ready report stays empty.
 */
namespace VYXSDK;

// The SDK's own event and parameter names, all beginning with "xr-". They read empty until the first ready
// report, which assigns them; the irregular names are the service's and are kept as they are.
public sealed partial class VYXAnalyticsManager
{
    // Controller buttons
    public string EVENT_QVBSY_TRIGGERBTNSINGLECLICK { get; private set; } = "";
    public string EVENT_QVBSY_TRIGGERBTNLONGPRESSSTART { get; private set; } = "";
    public string EVENT_QVBSY_TRIGGERBTNLONGPRESSEND { get; private set; } = "";
    public string EVENT_QVBSY_BACKBTNSINGLECLICK { get; private set; } = "";
    public string EVENT_QVBSY_BACKBTNLONGPRESSSTART { get; private set; } = "";
    public string EVENT_QVBSY_BACKBTNLONGPRESSEND { get; private set; } = "";
    public string EVENT_QVBSY_HOMEBTNSINGLECLICK { get; private set; } = "";
    public string EVENT_QVBSY_HOMEBTNLONGPRESSSTART { get; private set; } = "";
    public string EVENT_QVBSY_HOMEBTNLONGPRESSEND { get; private set; } = "";
    public string EVENT_QVBSY_VOLPLUSBTNSINGLECLICK { get; private set; } = "";
    public string EVENT_QVBSY_VOLPLUSBTNLONGPRESSSTART { get; private set; } = "";
    public string EVENT_QVBSY_VOLPLUSBTNLONGPRESSEND { get; private set; } = "";
    /// <summary>
    /// The property name lacks the BTN of its neighbours, but the value has it:
    /// "xr-volMinusBtnSingleClick".
    /// </summary>
    public string EVENT_QVBSY_VOLMINUSSINGLECLICK { get; private set; } = "";
    public string EVENT_QVBSY_VOLMINUSBTNLONGPRESSSTART { get; private set; } = "";
    public string EVENT_QVBSY_VOLMINUSBTNLONGPRESSEND { get; private set; } = "";
    public string EVENT_QVBSY_VOICEBTNSINGLECLICK { get; private set; } = "";
    public string EVENT_QVBSY_VOICEBTNLONGPRESSSTART { get; private set; } = "";
    public string EVENT_QVBSY_VOICEBTNLONGPRESSEND { get; private set; } = "";
    public string EVENT_QVBSY_TRACKPADSINGLECLICK { get; private set; } = "";
    public string EVENT_QVBSY_TRACKPADBTNLONGPRESSSTART { get; private set; } = "";
    public string EVENT_QVBSY_TRACKPADBTNLONGPRESSEND { get; private set; } = "";

    // Rig
    public string EVENT_QVBSY_RIGINITIALIZED { get; private set; } = "";
    public string EVENT_QVBSY_RIGENABLED { get; private set; } = "";
    public string EVENT_QVBSY_RIGDISABLED { get; private set; } = "";
    public string EVENT_QVBSY_RIGDESTROYED { get; private set; } = "";

    // Recenter
    public string EVENT_QVBSY_RECENTERREQUEST { get; private set; } = "";
    public string EVENT_QVBSY_RECENTERSTART { get; private set; } = "";
    /// <summary>
    /// Spelled QVBSL where the names around it have QVBSY, so a search for the common prefix misses
    /// it. The value follows the usual pattern, "xr-recenterEnd".
    /// </summary>
    public string EVENT_QVBSL_RECENTEREND { get; private set; } = "";
    public string EVENT_QVBSY_RECENTERCANCEL { get; private set; } = "";

    // Manipulation and focus
    public string EVENT_QVBSY_MANIPULATIONSTART { get; private set; } = "";
    public string EVENT_QVBSY_MANIPULATIONEND { get; private set; } = "";
    public string EVENT_QVBSY_FOCUSENTER { get; private set; } = "";
    public string EVENT_QVBSY_FOCUSEXIT { get; private set; } = "";

    // System
    public string EVENT_QVBSY_FINISHACTIVITY { get; private set; } = "";
    public string EVENT_QVBSY_GAZE_BACKBUTTON { get; private set; } = "";
    public string EVENT_QVBSY_GAZE_RESETPOINTER { get; private set; } = "";
    public string EVENT_QVBSY_GAZE_GLOBALBACKBUTTON { get; private set; } = "";
    public string EVENT_QVBSY_ONAPPOPEN { get; private set; } = "";

    // Toolkit widgets
    public string EVENT_QVBSY_GAZE_LEFTSCROLL { get; private set; } = "";
    public string EVENT_QVBSY_GAZE_RIGHTSCROLL { get; private set; } = "";
    public string EVENT_QVBSY_GAZE_UPSCROLL { get; private set; } = "";
    public string EVENT_QVBSY_GAZE_DOWNSCROLL { get; private set; } = "";
    public string EVENT_QVBSY_GAZE_DROPDOWNINPUT { get; private set; } = "";
    public string EVENT_QVBSY_GAZE_INPUT { get; private set; } = "";
    public string EVENT_QVBSY_GAZE_SLIDER { get; private set; } = "";
    public string EVENT_QVBSY_GAZE_TOGGLE { get; private set; } = "";
    public string EVENT_QVBSY_GAZE_RADIOBUTTON { get; private set; } = "";
    public string EVENT_QVBSY_GAZE_PRIMARYBUTTON { get; private set; } = "";
    public string EVENT_QVBSY_GAZE_SECONDARYBUTTON { get; private set; } = "";
    public string EVENT_QVBSY_GAZE_TERTIARYBUTTON { get; private set; } = "";
    public string EVENT_QVBSY_GAZE_CHECKBOX { get; private set; } = "";

    // Battery
    public string EVENT_QVBSY_BATTERYLOW { get; private set; } = "";
    /// <summary>
    /// OnBatterLevelChanged writes this only after the low event: reports of 25 and then 18 give
    /// low and then critical, and two reports of 18 in a row give the same pair.
    /// </summary>
    public string EVENT_QVBSY_BATTERYCRITICAL { get; private set; } = "";

    // Parameters
    public string PARAMETERS_VUR_TIME { get; private set; } = "";
    public string PARAMETERS_VUR_RIGTYPE { get; private set; } = "";
    public string PARAMETERS_VUR_FOCUSEDSCENEOBJECT { get; private set; } = "";
    /// <summary>
    /// WriteBattery uses this as the parameter key for the level, an int: a first report of 30 is
    /// written as the low event with "xr-batteryPercentage" set to 30.
    /// </summary>
    public string PARAMETERS_VUR_batteryPercentage { get; private set; } = "";

    /// <summary>Never assigned: nothing reads them.</summary>
    public string? EVENT_QVBSY_GAZE_KEYBOARD { get; private set; }

    public string? EVENT_QVBSY_GAZE_SINGLEPRESS { get; private set; }

    /// <summary>
    /// Runs again at each ready report and stores the same texts, because the prefix is a constant
    /// and the suffixes are literals. It has to finish before OnServiceReady assigns analyticsAPI:
    /// that volatile write makes the names visible to a thread that then reads the transport. A new
    /// name needs a property and a line here; without the line it stays empty, and TransportFor
    /// logs its event instead of writing it.
    /// </summary>
    void AssignSdkNames()
    {
        // Here eventCode is the class constant, so the result is "xr-triggerBtnSingleClick". In
        // the write methods a parameter of the same name hides the constant and holds the whole
        // event name; they add no prefix.
        EVENT_QVBSY_TRIGGERBTNSINGLECLICK = eventCode + "triggerBtnSingleClick";
        EVENT_QVBSY_TRIGGERBTNLONGPRESSSTART = eventCode + "triggerBtnLongPressStart";
        EVENT_QVBSY_TRIGGERBTNLONGPRESSEND = eventCode + "triggerBtnLongPressEnd";
        EVENT_QVBSY_BACKBTNSINGLECLICK = eventCode + "backBtnSingleClick";
        EVENT_QVBSY_BACKBTNLONGPRESSSTART = eventCode + "backBtnLongPressStart";
        EVENT_QVBSY_BACKBTNLONGPRESSEND = eventCode + "backBtnLongPressEnd";
        EVENT_QVBSY_HOMEBTNSINGLECLICK = eventCode + "homeBtnSingleClick";
        EVENT_QVBSY_HOMEBTNLONGPRESSSTART = eventCode + "homeBtnLongPressStart";
        EVENT_QVBSY_HOMEBTNLONGPRESSEND = eventCode + "homeBtnLongPressEnd";
        EVENT_QVBSY_VOLPLUSBTNSINGLECLICK = eventCode + "volPlusBtnSingleClick";
        EVENT_QVBSY_VOLPLUSBTNLONGPRESSSTART = eventCode + "volPlusBtnLongPressStart";
        EVENT_QVBSY_VOLPLUSBTNLONGPRESSEND = eventCode + "volPlusBtnLongPressEnd";
        EVENT_QVBSY_VOLMINUSSINGLECLICK = eventCode + "volMinusBtnSingleClick";
        EVENT_QVBSY_VOLMINUSBTNLONGPRESSSTART = eventCode + "volMinusBtnLongPressStart";
        EVENT_QVBSY_VOLMINUSBTNLONGPRESSEND = eventCode + "volMinusBtnLongPressEnd";
        EVENT_QVBSY_VOICEBTNSINGLECLICK = eventCode + "voiceBtnSingleClick";
        EVENT_QVBSY_VOICEBTNLONGPRESSSTART = eventCode + "voiceBtnLongPressStart";
        EVENT_QVBSY_VOICEBTNLONGPRESSEND = eventCode + "voiceBtnLongPressEnd";
        EVENT_QVBSY_TRACKPADSINGLECLICK = eventCode + "trackpadBtnSingleClick";
        EVENT_QVBSY_TRACKPADBTNLONGPRESSSTART = eventCode + "trackpadBtnLongPressStart";
        EVENT_QVBSY_TRACKPADBTNLONGPRESSEND = eventCode + "trackpadBtnLongPressEnd";
        // The rig suffixes mix verb forms, "rigInitialize" and "rigEnable" beside "rigDisabled"
        // and "rigDestroyed". They are the text that is sent, so making them uniform would rename
        // the events for the receiver.
        EVENT_QVBSY_RIGINITIALIZED = eventCode + "rigInitialize";
        EVENT_QVBSY_RIGENABLED = eventCode + "rigEnable";
        EVENT_QVBSY_RIGDISABLED = eventCode + "rigDisabled";
        EVENT_QVBSY_RIGDESTROYED = eventCode + "rigDestroyed";
        EVENT_QVBSY_RECENTERREQUEST = eventCode + "recenterRequest";
        EVENT_QVBSY_RECENTERSTART = eventCode + "recenterStart";
        EVENT_QVBSL_RECENTEREND = eventCode + "recenterEnd";
        EVENT_QVBSY_RECENTERCANCEL = eventCode + "recenterCancel";
        EVENT_QVBSY_MANIPULATIONSTART = eventCode + "manipulationStart";
        EVENT_QVBSY_MANIPULATIONEND = eventCode + "manipulationEnd";
        EVENT_QVBSY_FOCUSENTER = eventCode + "focusEnter";
        EVENT_QVBSY_FOCUSEXIT = eventCode + "focusExit";
        EVENT_QVBSY_FINISHACTIVITY = eventCode + "finishActivity";
        // Casing and the underscore belong to the sent name: this gives "xr-gazeDockBackbutton",
        // the next line "xr-gazeDock_Resetpointer". A suffix therefore cannot be worked out from
        // its property name.
        EVENT_QVBSY_GAZE_BACKBUTTON = eventCode + "gazeDockBackbutton";
        EVENT_QVBSY_GAZE_RESETPOINTER = eventCode + "gazeDock_Resetpointer";
        // Property and value share no word here, so to trace a received "xr-requestClose" back to
        // its callers, search for the suffix first and then for the property.
        EVENT_QVBSY_GAZE_GLOBALBACKBUTTON = eventCode + "requestClose";
        // Separate from EVENT_vur_appOpen, which is the name OnServiceReady raises for the open
        // step.
        EVENT_QVBSY_ONAPPOPEN = eventCode + "appCreate";
        // From here to the checkbox the properties say GAZE while the sent names say "toolkit".
        EVENT_QVBSY_GAZE_LEFTSCROLL = eventCode + "toolkitLeftscroll";
        EVENT_QVBSY_GAZE_RIGHTSCROLL = eventCode + "toolkitRightscroll";
        EVENT_QVBSY_GAZE_UPSCROLL = eventCode + "toolkitUpscroll";
        EVENT_QVBSY_GAZE_DOWNSCROLL = eventCode + "toolkitDownscroll";
        EVENT_QVBSY_GAZE_DROPDOWNINPUT = eventCode + "toolkitDropdown";
        EVENT_QVBSY_GAZE_INPUT = eventCode + "toolkitInput";
        EVENT_QVBSY_GAZE_SLIDER = eventCode + "toolkitSlider";
        EVENT_QVBSY_GAZE_TOGGLE = eventCode + "toolkitToggle";
        EVENT_QVBSY_GAZE_RADIOBUTTON = eventCode + "toolkitRadioButton";
        EVENT_QVBSY_GAZE_PRIMARYBUTTON = eventCode + "toolkitPrimaryButton";
        EVENT_QVBSY_GAZE_SECONDARYBUTTON = eventCode + "toolkitSecondaryButton";
        EVENT_QVBSY_GAZE_TERTIARYBUTTON = eventCode + "toolkitTertiaryButton";
        EVENT_QVBSY_GAZE_CHECKBOX = eventCode + "toolkitCheckbox";
        EVENT_QVBSY_BATTERYLOW = eventCode + "platformBatteryLow";
        EVENT_QVBSY_BATTERYCRITICAL = eventCode + "platformBatteryCritical";
        // WriteMinutes uses this as the key for elapsed minutes, a float: 90 seconds give
        // "xr-time" with 1.5. A pause before the first ready report still builds that dictionary,
        // under the empty key, which a Dictionary accepts where a null key would throw; WriteEvent
        // then finds no transport and drops it.
        PARAMETERS_VUR_TIME = eventCode + "time";
        PARAMETERS_VUR_RIGTYPE = eventCode + "rigType";
        PARAMETERS_VUR_FOCUSEDSCENEOBJECT = eventCode + "focusedSceneObject";
        PARAMETERS_VUR_batteryPercentage = eventCode + "batteryPercentage";
    }
}
