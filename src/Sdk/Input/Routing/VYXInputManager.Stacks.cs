using Vyx.Engine;

namespace VYXSDK;

public sealed partial class VYXInputManager
{
    /// <summary>No test for duplicates: an object added twice receives every event twice.</summary>
    public void AddGlobalListener(SceneObject listener) => globalListeners.Add(listener);

    /// <summary>Removes the first occurrence, if any. Safe during delivery: the event goes on to the listeners
    /// that were present when it started.</summary>
    public void RemoveGlobalListener(SceneObject listener) => globalListeners.Remove(listener);

    public void PushModalInputHandler(SceneObject inputHandler) => modalInputStack.Push(inputHandler);

    public void PopModalInputHandler() => modalInputStack.Pop();

    public void ClearModalInputStack() => modalInputStack.Clear();

    public void PushFallbackInputHandler(SceneObject inputHandler) => fallbackInputStack.Push(inputHandler);

    public void PopFallbackInputHandler() => fallbackInputStack.Pop();

    public void ClearFallbackInputStack() => fallbackInputStack.Clear();

    public void PushInputDisable()
    {
        if (disabledRefCount++ == 0) InputDisabled?.Invoke();
    }

    /// <summary>Without an earlier push the count goes below 0; input stays enabled, and the push that brings
    /// it back to 0 raises nothing.</summary>
    public void PopInputDisable()
    {
        if (disabledRefCount-- == 1) InputEnabled?.Invoke();
    }

    public void ClearInputDisableStack()
    {
        var was = disabledRefCount;
        disabledRefCount = 0;
        if (was > 0) InputEnabled?.Invoke();
    }

    public void ScreenTouchBegan() => screenTouchStarted?.Invoke();
}
