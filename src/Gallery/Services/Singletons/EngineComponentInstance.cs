using VYXSDK;

namespace Vyx.Gallery;

/// <summary>An empty scene anchor kept across scene loads, reachable as <c>VYXSingleton&lt;EngineComponentInstance&gt;.Instance</c>.</summary>
public sealed class EngineComponentInstance : VYXSingleton<EngineComponentInstance>;
