using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The callback lists an interactable widget offers its subscribers, and its enabled state. Subscribers add and
/// remove their methods on the lists directly; <see cref="VYXInteractable"/>'s handlers raise them, and
/// subscribers check <see cref="IsEnabled"/> themselves. Main thread.
/// </summary>
public class VYXInteractableBase : Component
{
    public bool isEnabled = true;
    public bool speechCommand;

    /// <summary>Registers the object as a global listener while enabled.</summary>
    public bool isGlobal;

    public Action? FocusEnter, FocusExit, InputClicked, InputDown, InputUp;
    public Action? HomeAction, MenuAction, RecenterAction, BackAction, VoiceAction, Fn1, Fn2;
    public Action<SwipeEventData, float>? SwipeLeft, SwipeRight, SwipeUp, SwipeDown;
    public Action<string>? SpeechCommandRecognized;
    public Action<bool>? OnEnableChange;
    public Action<SwipeEventData, Vector2>? SwipeUpdate;

    /// <summary>Writing only stores; the widget follows at its next frame.</summary>
    public bool IsEnabled
    {
        get => isEnabled;
        set => isEnabled = value;
    }

    public bool IsSpeechCommand => speechCommand;

    public bool IsGlobal => isGlobal;
}
