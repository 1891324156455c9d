using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Vyx.Engine;

namespace VYXSDK.User;

/// <summary>
/// The deployment's settings of the editor login, kept in the preferences and empty until a deployment
/// supplies them: the sign-in and token endpoint patterns (HTTPS addresses whose host's first label ends in
/// "-{0}", the environment's name; one that names only the host gets the endpoint's fixed path) and the device
/// identifier sent with the token request. With the endpoints empty the editor login sends nothing and reports an error.
/// </summary>
public static class UserSettings
{
    public const string LoginUrl = "vyx.sdk.user.loginUrl";
    public const string TokenUrl = "vyx.sdk.user.tokenUrl";

    /// <summary>Six decimal digits.</summary>
    public const string DeviceId = "vyx.sdk.user.deviceId";

    /// <summary>The setting, or six digits derived from this machine's stable identifier.</summary>
    public static string EditorDeviceId()
    {
        var set = Preferences.GetString(DeviceId, "");
        if (set.Length > 0) return set;
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(Application.DeviceUniqueIdentifier));
        return (BitConverter.ToUInt32(hash, 0) % 1_000_000).ToString("D6", CultureInfo.InvariantCulture);
    }
}
