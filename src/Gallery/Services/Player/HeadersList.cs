namespace MediaServices;

/// <summary>One request header, name and value; offered with the items for scenes to describe streams.</summary>
[Serializable]
public sealed class HeadersList
{
    public string key { get; set; } = "";

    public string value { get; set; } = "";
}
