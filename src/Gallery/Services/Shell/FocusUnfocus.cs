using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>Forwards focus enter and exit on its object to scene events, each only when set.</summary>
public sealed class FocusUnfocus : Component, IFocusable
{
    public new SceneEvent? OnFocus = new();
    public SceneEvent? FocusExit = new();

    public SceneEvent? _FocusExit
    {
        get => FocusExit;
        set => FocusExit = value;
    }

    public void OnFocusEnter() => OnFocus?.Invoke();

    public void OnFocusExit() => FocusExit?.Invoke();
}
