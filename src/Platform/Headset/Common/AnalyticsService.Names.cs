/*
 * Gives callers shared spellings for the strings that AnalyticsService records. Event names go to
 * writeEvent, parameter names belong inside the JSON object passed with them, and keys go to
 * setAnalyticsData. The prefix tells the groups apart: "vur.p." for parameters, "vur.k." for keys,
 * "vur.v." for values, and plain "vur." for events. Recording does not check a name against these
 * lists, so a misspelt one is written to the file as it came. As compile-time constants they are
 * copied into calling assemblies, which must be rebuilt after a value changes.
 */
namespace Vyx.Headset;

/// <summary>The analytics service's standard names: its four constant classes, nested as the Java classes are.</summary>
public sealed partial class AnalyticsService
{
    /// <summary>The standard event names.</summary>
    public static class Events
    {
        /// <summary>
        /// Record accepts any non-empty event name and writes it unchanged as the line's "event"
        /// field; while recording is enabled, an empty one throws JavaException.
        /// </summary>
        public const string vur_login = "vur.login";
        public const string vur_logout = "vur.logout";
        public const string vur_appDownloaded = "vur.app_downloaded";
        public const string vur_appInstalled = "vur.app_installed";
        public const string vur_appOpen = "vur.app_open";
        public const string vur_appClose = "vur.app_close";
        public const string vur_appStart = "vur.app_start";
        public const string vur_appResume = "vur.app_resume";
        public const string vur_appPause = "vur.app_pause";
        public const string vur_appStop = "vur.app_stop";
        public const string vur_deviceConnected = "vur.device_connected";
        public const string vur_deviceDisconnected = "vur.device_disconnected";
        public const string vur_displayConnected = "vur.display_connected";
        public const string vur_displayDisconnected = "vur.display_disconnected";
        public const string vur_updateDownloaded = "vur.update_downloaded";
        public const string vur_updateSuccess = "vur.update_success";
        public const string vur_updateFailed = "vur.update_failed";
    }

    /// <summary>The standard parameter names.</summary>
    public static class Parameters
    {
        /// <summary>
        /// Travels inside the parameter JSON and is independent of writeEvent's timestamp argument,
        /// which becomes the line's own "timestamp" field; Record never copies one into the other.
        /// </summary>
        public const string vur_eventTime = "vur.p.event_time";
        public const string vur_appPackage = "vur.p.app_package";
        public const string vur_appVersion = "vur.p.app_version";
        public const string vur_appName = "vur.p.app_name";
        public const string vur_zelAccount = "vur.p.zel_account";
        public const string vur_zelAccountInfo = "vur.p.zel_account_info";
        public const string vur_corvaneAccount = "vur.p.corvane_account";
        public const string vur_corvaneAccountInfo = "vur.p.corvane_account_info";
        public const string vur_developerAccount = "vur.p.developer_account";
        public const string vur_developerAccountInfo = "vur.p.developer_account_info";
        /// <summary>
        /// The interaction, platform and headset groups repeat the same id, type and name suffixes,
        /// so only the middle word keeps three devices apart when they share one parameter object.
        /// </summary>
        public const string vur_interaction_deviceId = "vur.p.interaction_device_id";
        public const string vur_interaction_deviceType = "vur.p.interaction_device_type";
        public const string vur_interaction_deviceName = "vur.p.interaction_device_name";
        public const string vur_platform_deviceId = "vur.p.platform_device_id";
        public const string vur_platform_deviceType = "vur.p.platform_device_type";
        public const string vur_platform_deviceName = "vur.p.platform_device_name";
        public const string vur_headset_deviceId = "vur.p.headset_device_id";
        public const string vur_headset_deviceType = "vur.p.headset_device_type";
        public const string vur_headset_deviceName = "vur.p.headset_device_name";
        public const string vur_firmwareType = "vur.p.firmware_type";
        public const string vur_firmwareVersion = "vur.p.firmware_version";
        public const string vur_vitalsDeviceCpu = "vur.p.vitals_device_cpu";
        public const string vur_vitalsDeviceRam = "vur.p.vitals_device_ram";
        public const string vur_vitalsDeviceTempCelsius = "vur.p.vitals_device_temp_celsius";
        public const string vur_batteryLevel = "vur.p.battery_level";
        public const string vur_batteryCycle = "vur.p.battery_cycle";
        public const string vur_batteryTempCelsius = "vur.p.battery_temp_celsius";
        /// <summary>
        /// The unit is part of the name and nothing converts it: 3.85 volts has to be supplied as
        /// 3850.
        /// </summary>
        public const string vur_batteryVoltageMillivolts = "vur.p.battery_voltage_millivolts";
        public const string vur_batteryTechnology = "vur.p.battery_technology";
        public const string vur_batteryHealth = "vur.p.battery_health";
        public const string vur_batteryPluggedState = "vur.p.battery_plugged_state";
        public const string vur_locale = "vur.p.locale";
        /// <summary>
        /// Seconds here, but milliseconds for vur_appRunDurationMillis: a span of 90 seconds is 90
        /// under this name and 90000 under that one.
        /// </summary>
        public const string vur_deviceUptimeSeconds = "vur.p.device_uptime_seconds";
        public const string vur_fotaFirmwareVersionOld = "vur.p.fota_firmware_version_old";
        public const string vur_fotaFirmwareVersionNew = "vur.p.fota_firmware_version_new";
        public const string vur_fotaError = "vur.p.fota_error";
        public const string vur_appRunDurationMillis = "vur.p.app_run_duration_millis";
        /// <summary>
        /// Parallel to vur_appPackage, vur_appVersion and vur_appName, with names of their own so
        /// that one event can describe both the app and the app that triggered it.
        /// </summary>
        public const string vur_triggeredByAppPackage = "vur.p.triggered_by_app_package";
        public const string vur_triggeredByAppVersion = "vur.p.triggered_by_app_version";
        public const string vur_triggeredByAppName = "vur.p.triggered_by_app_name";
        public const string vur_userCommonName = "vur.p.user_common_name";
        /// <summary>
        /// Distinct from vur_authTokenExpiry. Record only tests that the parameters form a JSON
        /// object, so swapping the two names raises no error.
        /// </summary>
        public const string vur_tokenExpiry = "vur.p.token_expiry";
        public const string vur_authTokenExpiry = "vur.p.auth_token_expiry";
        public const string vur_gazeAndClickStatus = "vur.p.gaze_and_click_status";
    }

    /// <summary>The standard keys of analytics data.</summary>
    public static class Keys
    {
        /// <summary>
        /// Keys are compared ordinally, so case matters, and setting one again replaces its value.
        /// Data(key) reads it back; Record does not add these entries to events.
        /// </summary>
        public const string vur_userId = "vur.k.user_id";
        public const string vur_accountType = "vur.k.account_type";
        public const string vur_accountName = "vur.k.account_name";
    }

    /// <summary>The standard values.</summary>
    public static class Values
    {
        /// <summary>
        /// Here the member name is upper case but the string is lower case with a prefix, so pass
        /// the constant and not its name.
        /// </summary>
        public const string COMPUTE = "vur.v.compute";
        public const string PHONE = "vur.v.phone";
        public const string HEADSET = "vur.v.headset";
        public const string TAMSEL = "vur.v.tamsel";
        public const string ZELVEYRA = "vur.v.zelveyra";
        public const string CONTROLLER = "vur.v.controller";
        public const string CU_MANUFACTURER_NAME = "vur.v.cu_manufacturer_name";
    }
}
