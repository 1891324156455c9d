using Vyx.Java;

namespace VYXSDK;

/// <summary>One casting background; <see cref="type"/> holds a <c>BG_TYPE_</c> value.</summary>
public sealed class VYXScreenCastBackground
{
    public bool isDefault;
    public bool isSelected;
    public string? name;
    public string? path;
    public string? md5;
    public string? id;
    public string? link;
    public string? type;

    /// <summary>An empty record: both flags false, the texts null.</summary>
    public VYXScreenCastBackground() { }

    /// <summary>Read from the service's background object, in the service's order; null gives an empty record.</summary>
    public VYXScreenCastBackground(JavaObject? background)
    {
        if (background is null) return;
        isDefault = background.Call<bool>("isDefault");
        isSelected = background.Call<bool>("isSelected");
        name = background.Call<string?>("getName");
        path = background.Call<string?>("getPath");
        md5 = background.Call<string?>("getMd5");
        id = background.Call<string?>("getId");
        link = background.Call<string?>("getLink");
        type = background.Call<string?>("getType");
    }
}
