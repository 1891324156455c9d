/*
 * Fixes the numbers and strings that UpdateService exchanges with its clients: error codes,
 * Cypress stages, module keys and download states. The Modules array builds the per-module state
 * table, so a key outside it has no state, and a check, download or flash of it reports
 * ERROR_MODULE_DOESNOT_EXIST. Each key in that array also needs a row in UpdateStore's factory
 * table, because versions are looked up by plain indexing.
 */
namespace Vyx.Headset;

// Error codes are distinct bits; the controller's recovery retries on ERROR_FLASHING_FAILED (4096).
public sealed partial class UpdateService
{
    /// <summary>
    /// DownloadStep reports this for any failed write of the image, a refused access included.
    /// </summary>
    public const int ERROR_INSUFFICIENT_MEMORY = 1;
    public const int ERROR_NETWORK_TIMEOUT = 2;
    public const int ERROR_DOWNLOAD_FAILED = 4;
    public const int ERROR_CHECKSUM_MISMATCH = 8;
    public const int ERROR_AUTHENTICATION_FAILED = 16;
    public const int ERROR_WRONG_ARGUMENT = 32;
    public const int ERROR_SUBPRODUCT_DOESNOT_EXIST = 64;
    public const int ERROR_MODULE_DOESNOT_EXIST = 128;
    public const int ERROR_UKNOWN = 256;
    public const int ERROR_INSUFFICIENT_BATTERY = 512;
    public const int ERROR_DEVICE_DISCONNECTION = 1024;
    public const int ERROR_FIRMWARE_UNSUPPORTED = 2048;
    public const int ERROR_FLASHING_FAILED = 4096;
    public const int ERROR_UPDATE_ABORTED = 8192;
    public const int ERROR_DEVICE_PERMISSION_DENIED = 16384;
    public const int ERROR_INVALID_INSTALLATION_FILE = 32768;
    public const int ERROR_UPDATE_NEED_RECOVERY = 65536;
    public const int ERROR_NEED_DEVICE_RECONNECTION = 131072;

    /// <summary>
    /// CypressStage announces these in this order and waits for resumeUpdate after each; integer
    /// division makes the progress 33, 66 and 100.
    /// </summary>
    public const int STAGE_CYPRESS_CLEAR_FIRMWARE = 1;
    public const int STAGE_CYPRESS_FLASH_BOOT = 2;
    public const int STAGE_CYPRESS_UPDATE = 3;

    public const string MODULE_CYPRESS = "cypress";
    public const string MODULE_CONTROLLER = "controller";
    public const string MODULE_AUDIO = "audio";
    public const string MODULE_DISPLAY = "display";
    public const string MODULE_ISP = "isp";
    public const string MODULE_OS = "os";
    public const string MODULE_HAPTIC_CONFIG = "haptic_config";
    public const string MODULE_LED_CONFIG = "led_config";
    public const string MODULE_AUDIO_CONFIG = "audio_config";

    /// <summary>
    /// A download moves from 0 to 2, between 2 and 3 on pause and resume, then to 4 once its image
    /// is stored; installing that version returns it to 0.
    /// </summary>
    public const int DOWNLOAD_STATUS_NONE = 0;
    public const int DOWNLOAD_STATUS_QUEUED = 1;
    public const int DOWNLOAD_STATUS_DOWNLOADING = 2;
    public const int DOWNLOAD_STATUS_PAUSED = 3;
    public const int DOWNLOAD_STATUS_COMPLETED = 4;
    public const int DOWNLOAD_STATUS_CANCELLED = 5;
    public const int DOWNLOAD_STATUS_FAILED = 6;
    public const int DOWNLOAD_STATUS_REMOVED = 7;
    public const int DOWNLOAD_STATUS_DELETED = 8;
    public const int DOWNLOAD_STATUS_ADDED = 9;

    /// <summary>Given as a controller's image path, it asks for the controller's recovery.</summary>
    public const string CONTROLER_RECOVERY_MODE = "CONTROLLER_RECOVERY_MODE";
    public const string MODULE_NAME = "MODULE_NAME";
    public const string UTC_TIME_STAMP = "UTC_TIME_STAMP";

    /// <summary>The headset's recovery images, accepted as a Cypress image path.</summary>
    public static readonly string[] CypressRecoveryImages = ["RECOVERY.img", "TROUBLESHOOT.img"];

    /// <summary>The modules the service updates.</summary>
    public static readonly string[] Modules = [MODULE_OS, MODULE_CONTROLLER, MODULE_CYPRESS, MODULE_DISPLAY];
}
