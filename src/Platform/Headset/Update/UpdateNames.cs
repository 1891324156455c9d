/*
 * Names the Java types of the update service; UpdateService compares a proxy's interface name with
 * DownloadCallback to choose which callback list it joins.
 */
namespace Vyx.Headset;

/// <summary>The Java names of the headset's update service.</summary>
public static class UpdateNames
{
    public const string Api = "did.arodidazev.ur.evo.update2.UpdateAPI";
    public const string UpdateCallback = "did.arodidazev.ur.evo.update2.UpdateCallback";
    public const string DownloadCallback = "did.arodidazev.ur.evo.update2.DownloadCallback";
    public const string UpdateInfo = "did.arodidazev.ur.evo.update2.UpdateInfo";
}
