using Vyx.Engine;

namespace VYXSDK;

/// <summary>A widget's event with a flag (toggles, check boxes, radio buttons), configurable in a template.</summary>
[Serializable]
public sealed class EngineEventBool : SceneEvent<bool>;
