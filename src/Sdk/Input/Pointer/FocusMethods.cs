using Vyx.Engine;

namespace VYXSDK;

/// <summary>The pointer's focus entered <paramref name="focusedObject"/>.</summary>
public delegate void FocusEnteredMethod(SceneObject focusedObject);

/// <summary>The pointer's focus left <paramref name="unfocusedObject"/>.</summary>
public delegate void FocusExitedMethod(SceneObject unfocusedObject);

/// <summary>The object at the end of <paramref name="pointer"/>'s ray changed; either may be none.</summary>
public delegate void PointerSpecificFocusChangedMethod(IPointingSource pointer, SceneObject? oldFocusedObject, SceneObject? newFocusedObject);
