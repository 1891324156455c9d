using Vyx.Engine;

namespace VYXSDK;

/// <summary>A widget's event with a value (sliders), configurable in a template.</summary>
[Serializable]
public sealed class EngineEventFloat : SceneEvent<float>;
