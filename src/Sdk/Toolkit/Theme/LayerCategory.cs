using Vyx.Engine;

namespace VYXSDK;

/// <summary>One theme layer of one widget: the parts tagged with <see cref="layerName"/>.</summary>
public sealed class LayerCategory(string layerName, string colorValueHex)
{
    public string layerName = layerName;
    public string colorValueHex = colorValueHex;
    public List<Transform> layerObjectsPool = [];
}
