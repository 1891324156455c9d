namespace Vyx.Headset;

/// <summary>
/// What the Java build class reports. The defaults are a current service (API level 12: every callback
/// takes the asking path, audio and casting exist) whose SDK and service levels accept each other.
/// </summary>
public sealed class BuildInfo
{
    public int SdkApiLevel { get; set; } = 12;
    public int MinServiceApiLevel { get; set; } = 5;
    public string SdkVersion { get; set; } = "4.2.0";
    public string SdkCodeName { get; set; } = "Lumen";
    public int ServiceApiLevel { get; set; } = 12;
    public int MinSdkApiLevel { get; set; } = 5;
    public string ServiceVersion { get; set; } = "4.3.1";
    public string ServiceCodeName { get; set; } = "Lumen";
    public bool IsCU { get; set; }
    public int ServiceLevel { get; set; } = 42;
    public int SdkLevel { get; set; } = 42;
    public int MinServiceLevelForSDK { get; set; } = 40;
    public int MinSDKLevelForService { get; set; } = 40;
    public string EnvironmentDetails { get; set; } = "simulated headset, production environment";
    public string ServicePackageName { get; set; } = "did.arodidazev.ur.evo.service";
}
