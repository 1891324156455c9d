using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>Raised with the text when editing is submitted.</summary>
public sealed class SubmitEvent : SceneEvent<string>;

/// <summary>Raised with the text when it changed.</summary>
public sealed class OnChangeEvent : SceneEvent<string>;

/// <summary>An event with a text; the fields make these for their selection and never raise them.</summary>
public sealed class SelectionEvent : SceneEvent<string>;

/// <summary>A selected text, with where the selection starts and ends.</summary>
public readonly record struct TextSelection(string Text, int Start, int End);

/// <summary>Raised with a text selection. The fields make these and never raise them.</summary>
public sealed class TextSelectionEvent : SceneEvent<TextSelection>;

/// <summary>Raised with the touch keyboard's status.</summary>
public sealed class SoftKeyboardStatusEvent : SceneEvent<TouchKeyboardStatus>;

/// <summary>
/// The events of one field, kept by its core: the scene-set submit and value-changed listeners, their run-time
/// counterparts (made when the field is enabled), the touch keyboard's status, and the selection events a field
/// makes and never raises.
/// </summary>
public sealed class TextFieldEvents
{
    public readonly SubmitEvent submit = new();
    public readonly OnChangeEvent valueChanged = new();
    public SubmitEvent? Submit;
    public OnChangeEvent? ValueChanged;
    public readonly SoftKeyboardStatusEvent softKeyboardStatusChanged = new();
    public readonly SelectionEvent onSelect = new(), onDeselect = new(), endEdit = new();
    public readonly TextSelectionEvent textSelection = new(), endTextSelection = new();

    /// <summary>Makes the run-time events that are missing.</summary>
    public void MakeRunTimeEvents()
    {
        Submit ??= new SubmitEvent();
        ValueChanged ??= new OnChangeEvent();
    }
}
