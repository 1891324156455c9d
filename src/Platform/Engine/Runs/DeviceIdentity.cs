using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Vyx.Engine;

/// <summary>What the desktop answers where a phone names its model and its identifier.</summary>
internal static class DeviceIdentity
{
    public static string Model() => $"Desktop {RuntimeInformation.OSArchitecture}";

    /// <summary>40 hexadecimal digits: a hash of the system's machine id (of the host and user names where there
    /// is none), so the same machine answers the same text and the text cannot be turned back into either.</summary>
    public static string UniqueIdentifier()
    {
        var seed = ReadMachineId() ?? Environment.MachineName + "/" + Environment.UserName;
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes("vyx-device/" + seed));
        return Convert.ToHexStringLower(hash, 0, 20);
    }

    static string? ReadMachineId()
    {
        try
        {
            var id = File.ReadAllText("/etc/machine-id").Trim();
            return id.Length > 0 ? id : null;
        }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
    }
}
