/*
 * Gives callers one spelling for analytics names while the running platform decides the text
 * behind each. A getter stores nothing: it passes its group and a field name to StandardName,
 * which the concrete transport overrides. The Android transport, also used in the editor, picks
 * the group's Java class, keeps that handle for later reads and fetches the static field anew each
 * time, turning null into empty text. The iPhone transport answers from a fixed switch, where five
 * pairs have their own text and every other pair gives "test".
 */
namespace VYXSDK;

// The 71 standard names of the common service, one getter each, in the service's order: events, parameters,
// keys, values. Each getter asks the transport for the static text of that name in its group's Java class.
public abstract partial class VYXAnalyticsAPI
{
    /// <summary>
    /// The quoted field is what Android looks up, so it has to match the Java field exactly, while
    /// the property name matters only to C# callers. On iPhone this pair gives "xr-appCreate", and
    /// that text, not "vur_appOpen", is what the event filter is asked about when a caller passes
    /// the value to writeEvent.
    /// </summary>
    public string EVENT_vur_appOpen => StandardName(AnalyticsNameGroup.Events, "vur_appOpen");
    public string EVENT_vur_appClose => StandardName(AnalyticsNameGroup.Events, "vur_appClose");
    public string EVENT_vur_appResume => StandardName(AnalyticsNameGroup.Events, "vur_appResume");
    public string EVENT_vur_appPause => StandardName(AnalyticsNameGroup.Events, "vur_appPause");
    /// <summary>
    /// The iPhone switch has arms only for the four events above, so this and the remaining events
    /// read as "test" there. Passed to writeEvent, login and logout would reach the filter and the
    /// recorder under the same name.
    /// </summary>
    public string EVENT_vur_login => StandardName(AnalyticsNameGroup.Events, "vur_login");
    public string EVENT_vur_logout => StandardName(AnalyticsNameGroup.Events, "vur_logout");
    public string EVENT_vur_appDownloaded => StandardName(AnalyticsNameGroup.Events, "vur_appDownloaded");
    public string EVENT_vur_appInstalled => StandardName(AnalyticsNameGroup.Events, "vur_appInstalled");
    /// <summary>
    /// Distinct from vur_appOpen: on iPhone that one reads "xr-appCreate", while this falls to the
    /// default arm.
    /// </summary>
    public string EVENT_vur_appStart => StandardName(AnalyticsNameGroup.Events, "vur_appStart");
    public string EVENT_vur_appStop => StandardName(AnalyticsNameGroup.Events, "vur_appStop");
    public string EVENT_vur_deviceConnected => StandardName(AnalyticsNameGroup.Events, "vur_deviceConnected");
    public string EVENT_vur_deviceDisconnected => StandardName(AnalyticsNameGroup.Events, "vur_deviceDisconnected");
    public string EVENT_vur_displayConnected => StandardName(AnalyticsNameGroup.Events, "vur_displayConnected");
    public string EVENT_vur_displayDisconnected => StandardName(AnalyticsNameGroup.Events, "vur_displayDisconnected");
    public string EVENT_vur_updateDownloaded => StandardName(AnalyticsNameGroup.Events, "vur_updateDownloaded");
    public string EVENT_vur_updateSuccess => StandardName(AnalyticsNameGroup.Events, "vur_updateSuccess");
    public string EVENT_vur_updateFailed => StandardName(AnalyticsNameGroup.Events, "vur_updateFailed");

    /// <summary>
    /// The iPhone transport uses this value as the key of the event time in its persistent
    /// properties, and its timestamp overloads overwrite the entry through the same getter, so both
    /// must read the same text. A caller there should pass an earlier time through a timestamp
    /// overload: a parameter under this key collides with the persistent one, and the whole event
    /// is then logged and not recorded.
    /// </summary>
    public string PARAMETERS_vur_eventTime => StandardName(AnalyticsNameGroup.Parameters, "vur_eventTime");
    /// <summary>
    /// On iPhone this reads "test", not the "xr-appPackage" key that the persistent properties use.
    /// A parameter stored under it is therefore added beside the persistent package entry and does
    /// not collide with it.
    /// </summary>
    public string PARAMETERS_vur_appPackage => StandardName(AnalyticsNameGroup.Parameters, "vur_appPackage");
    public string PARAMETERS_vur_appVersion => StandardName(AnalyticsNameGroup.Parameters, "vur_appVersion");
    public string PARAMETERS_vur_appName => StandardName(AnalyticsNameGroup.Parameters, "vur_appName");
    public string PARAMETERS_vur_zelAccount => StandardName(AnalyticsNameGroup.Parameters, "vur_zelAccount");
    public string PARAMETERS_vur_zelAccountInfo => StandardName(AnalyticsNameGroup.Parameters, "vur_zelAccountInfo");
    public string PARAMETERS_vur_corvaneAccount => StandardName(AnalyticsNameGroup.Parameters, "vur_corvaneAccount");
    public string PARAMETERS_vur_corvaneAccountInfo => StandardName(AnalyticsNameGroup.Parameters, "vur_corvaneAccountInfo");
    public string PARAMETERS_vur_developerAccount => StandardName(AnalyticsNameGroup.Parameters, "vur_developerAccount");
    public string PARAMETERS_vur_developerAccountInfo => StandardName(AnalyticsNameGroup.Parameters, "vur_developerAccountInfo");
    /// <summary>
    /// From vur_appPackage to the end of this group the iPhone text is the same, so two of these
    /// names used as keys of one dictionary there make a single key. On Android each is looked up
    /// as its own field.
    /// </summary>
    public string PARAMETERS_vur_interaction_deviceId => StandardName(AnalyticsNameGroup.Parameters, "vur_interaction_deviceId");
    public string PARAMETERS_vur_interaction_deviceType => StandardName(AnalyticsNameGroup.Parameters, "vur_interaction_deviceType");
    public string PARAMETERS_vur_interaction_deviceName => StandardName(AnalyticsNameGroup.Parameters, "vur_interaction_deviceName");
    public string PARAMETERS_vur_platform_deviceId => StandardName(AnalyticsNameGroup.Parameters, "vur_platform_deviceId");
    public string PARAMETERS_vur_platform_deviceType => StandardName(AnalyticsNameGroup.Parameters, "vur_platform_deviceType");
    public string PARAMETERS_vur_platform_deviceName => StandardName(AnalyticsNameGroup.Parameters, "vur_platform_deviceName");
    public string PARAMETERS_vur_headset_deviceId => StandardName(AnalyticsNameGroup.Parameters, "vur_headset_deviceId");
    public string PARAMETERS_vur_headset_deviceType => StandardName(AnalyticsNameGroup.Parameters, "vur_headset_deviceType");
    public string PARAMETERS_vur_headset_deviceName => StandardName(AnalyticsNameGroup.Parameters, "vur_headset_deviceName");
    public string PARAMETERS_vur_firmwareType => StandardName(AnalyticsNameGroup.Parameters, "vur_firmwareType");
    public string PARAMETERS_vur_firmwareVersion => StandardName(AnalyticsNameGroup.Parameters, "vur_firmwareVersion");
    public string PARAMETERS_vur_vitalsDeviceCpu => StandardName(AnalyticsNameGroup.Parameters, "vur_vitalsDeviceCpu");
    public string PARAMETERS_vur_vitalsDeviceRam => StandardName(AnalyticsNameGroup.Parameters, "vur_vitalsDeviceRam");
    public string PARAMETERS_vur_vitalsDeviceTempCelsius => StandardName(AnalyticsNameGroup.Parameters, "vur_vitalsDeviceTempCelsius");
    public string PARAMETERS_vur_batteryLevel => StandardName(AnalyticsNameGroup.Parameters, "vur_batteryLevel");
    public string PARAMETERS_vur_batteryCycle => StandardName(AnalyticsNameGroup.Parameters, "vur_batteryCycle");
    public string PARAMETERS_vur_batteryTempCelsius => StandardName(AnalyticsNameGroup.Parameters, "vur_batteryTempCelsius");
    public string PARAMETERS_vur_batteryVoltageMillivolts => StandardName(AnalyticsNameGroup.Parameters, "vur_batteryVoltageMillivolts");
    public string PARAMETERS_vur_batteryTechnology => StandardName(AnalyticsNameGroup.Parameters, "vur_batteryTechnology");
    public string PARAMETERS_vur_batteryHealth => StandardName(AnalyticsNameGroup.Parameters, "vur_batteryHealth");
    public string PARAMETERS_vur_batteryPluggedState => StandardName(AnalyticsNameGroup.Parameters, "vur_batteryPluggedState");
    public string PARAMETERS_vur_locale => StandardName(AnalyticsNameGroup.Parameters, "vur_locale");
    public string PARAMETERS_vur_deviceUptimeSeconds => StandardName(AnalyticsNameGroup.Parameters, "vur_deviceUptimeSeconds");
    public string PARAMETERS_vur_fotaFirmwareVersionOld => StandardName(AnalyticsNameGroup.Parameters, "vur_fotaFirmwareVersionOld");
    public string PARAMETERS_vur_fotaFirmwareVersionNew => StandardName(AnalyticsNameGroup.Parameters, "vur_fotaFirmwareVersionNew");
    public string PARAMETERS_vur_fotaError => StandardName(AnalyticsNameGroup.Parameters, "vur_fotaError");
    public string PARAMETERS_vur_appRunDurationMillis => StandardName(AnalyticsNameGroup.Parameters, "vur_appRunDurationMillis");
    public string PARAMETERS_vur_triggeredByAppPackage => StandardName(AnalyticsNameGroup.Parameters, "vur_triggeredByAppPackage");
    public string PARAMETERS_vur_triggeredByAppVersion => StandardName(AnalyticsNameGroup.Parameters, "vur_triggeredByAppVersion");
    public string PARAMETERS_vur_triggeredByAppName => StandardName(AnalyticsNameGroup.Parameters, "vur_triggeredByAppName");
    public string PARAMETERS_vur_userCommonName => StandardName(AnalyticsNameGroup.Parameters, "vur_userCommonName");
    public string PARAMETERS_vur_tokenExpiry => StandardName(AnalyticsNameGroup.Parameters, "vur_tokenExpiry");
    public string PARAMETERS_vur_authTokenExpiry => StandardName(AnalyticsNameGroup.Parameters, "vur_authTokenExpiry");
    /// <summary>
    /// The property spells VUR in capitals but the field is lower case like its neighbours; the
    /// lookup uses the quoted text, so the two spellings have to be changed separately.
    /// </summary>
    public string PARAMETERS_VUR_gazeAndClickStatus => StandardName(AnalyticsNameGroup.Parameters, "vur_gazeAndClickStatus");

    /// <summary>
    /// The group is part of the lookup: Android searches the keys class here, so the same field
    /// requested under Parameters would be read from another Java class.
    /// </summary>
    public string KEYS_vur_userId => StandardName(AnalyticsNameGroup.Keys, "vur_userId");
    public string KEYS_vur_accountType => StandardName(AnalyticsNameGroup.Keys, "vur_accountType");
    public string KEYS_vur_accountName => StandardName(AnalyticsNameGroup.Keys, "vur_accountName");

    /// <summary>
    /// These fields carry no vur_ prefix, and Android reaches their class through the default arm
    /// of its group switch.
    /// </summary>
    public string VALUES_COMPUTE => StandardName(AnalyticsNameGroup.Values, "COMPUTE");
    public string VALUES_PHONE => StandardName(AnalyticsNameGroup.Values, "PHONE");
    /// <summary>
    /// On iPhone each value in this group is "test", so comparing this with VALUES_PHONE gives true
    /// there; the texts can tell device kinds apart only where the Java class supplies them.
    /// </summary>
    public string VALUES_HEADSET => StandardName(AnalyticsNameGroup.Values, "HEADSET");
    public string VALUES_TAMSEL => StandardName(AnalyticsNameGroup.Values, "TAMSEL");
    public string VALUES_ZELVEYRA => StandardName(AnalyticsNameGroup.Values, "ZELVEYRA");
    public string VALUES_CONTROLLER => StandardName(AnalyticsNameGroup.Values, "CONTROLLER");
    public string VALUES_CU_MANUFACTURER_NAME => StandardName(AnalyticsNameGroup.Values, "CU_MANUFACTURER_NAME");
}
