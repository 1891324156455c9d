namespace VYXSDK.Update;

/// <summary>A module's update as the service describes it; all three texts null when nothing could be fetched.</summary>
public sealed class UpdateInfo
{
    public string? version;
    public string? updateDate;
    public string? releaseNote;
}
