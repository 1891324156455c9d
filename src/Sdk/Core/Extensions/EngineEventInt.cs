using Vyx.Engine;

namespace VYXSDK;

/// <summary>A widget's event with an index (groups, dropdowns), configurable in a template.</summary>
[Serializable]
public sealed class EngineEventInt : SceneEvent<int>;
