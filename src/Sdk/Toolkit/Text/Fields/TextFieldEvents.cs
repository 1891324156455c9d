using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>Raised with the text when editing is submitted.</summary>
public sealed class SubmitEvent : SceneEvent<string>;

/// <summary>Raised with the text when it changed.</summary>
public sealed class OnChangeEvent : SceneEvent<string>;
