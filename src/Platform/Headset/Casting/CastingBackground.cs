namespace Vyx.Headset;

/// <summary>One background the casting service can put behind the headset's view.</summary>
public sealed class CastingBackground(string id, string name, string type, string path, string md5, string link, bool byDefault)
{
    internal volatile bool selected;

    public bool isDefault() => byDefault;

    public bool isSelected() => selected;

    public string getName() => name;

    public string getPath() => path;

    public string getMd5() => md5;

    public string getId() => id;

    public string getLink() => link;

    /// <summary>One of <see cref="CastingService.BG_TYPE_NO_BACKGROUND"/>, <see cref="CastingService.BG_TYPE_BACKGROUND"/> and <see cref="CastingService.BG_TYPE_CAMERA"/>.</summary>
    public string getType() => type;
}
