namespace Vyx.Headset;

/// <summary>The Java update information of a module: the offered version, its date and its release note.</summary>
public sealed class UpdateInfoObject(string version, string date, string note)
{
    public string getVersion() => version;
    public string getUpdationDate() => date;
    public string getReleaseNote() => note;
}
