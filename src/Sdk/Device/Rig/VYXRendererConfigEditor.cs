namespace VYXSDK;

/// <summary>The editor: the description as read, nothing added (the base head rotation stays unset).</summary>
public sealed class VYXRendererConfigEditor : VYXRendererConfigAbstract
{
    public override void UpdateConfigData(string? rendererConfigData) => Read(rendererConfigData, out _);
}
