using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>
/// A text field component, themed or plain: its <see cref="TextFieldCore"/>, its scene-set parts and whether it
/// takes input now. The event system's handlers, the layout answers and the keyboard's contract are the same for
/// every field and are written here once; the settings and operations every field offers by name are
/// <see cref="TextFieldMembers"/>. Main thread.
/// </summary>
public interface ITextField : IKeyboardInput,
    IUISelectHandler, IUISubmitHandler, IPointerDownHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler, ILayoutElement
{
    TextFieldCore core { get; }

    TextFieldParts parts { get; }

    /// <summary>Whether the field takes input now; the themed fields keep their own flag, the plain ones read
    /// their <see cref="VYXInteractable"/> at every test.</summary>
    bool Interactable { get; }

    SceneObject SceneObject { get; }

    // ---- the event system's selection and submit ----

    /// <summary>The event system selected the field (a click that activated it, navigation, code): editing is asked
    /// for at the next late step.</summary>
    void IUISelectHandler.OnSelect(BaseEventData eventData)
    {
        if (Interactable) this.ActivateInputField();
    }

    /// <summary>The UI's submit while the field is selected: a field not being edited asks to be, and the text is
    /// submitted. The Return that has just finished editing here is not submitted a second time.</summary>
    void IUISubmitHandler.OnSubmit(BaseEventData eventData)
    {
        if (!Interactable || !core.MaySubmit(SceneObject)) return;
        if (!core.Focused) core.ActivationRequested = true;
        this.SendDynamicSubmit(core.Model.Text);
    }

    // ---- the pointer ----

    void IPointerDownHandler.OnPointerDown(PointerEventData eventData) => core.OnPointerDown(SceneObject, eventData, Interactable);

    void IBeginDragHandler.OnBeginDrag(PointerEventData eventData) => core.OnBeginDrag(SceneObject, eventData, Interactable);

    void IDragHandler.OnDrag(PointerEventData eventData) => core.OnDrag(SceneObject, eventData, Interactable);

    void IEndDragHandler.OnEndDrag(PointerEventData eventData) => core.OnEndDrag(SceneObject, eventData, Interactable);

    void IScrollHandler.OnScroll(PointerEventData eventData) => core.OnScroll(eventData, Interactable);

    // ---- what a layout asks: the label's preferred size with room for the caret ----

    void ILayoutElement.CalculateLayoutInputHorizontal() { }

    void ILayoutElement.CalculateLayoutInputVertical() { }

    float ILayoutElement.MinWidth => 0;

    float ILayoutElement.PreferredWidth => core.PreferredWidth;

    float ILayoutElement.FlexibleWidth => -1;

    float ILayoutElement.MinHeight => 0;

    float ILayoutElement.PreferredHeight => core.PreferredHeight;

    float ILayoutElement.FlexibleHeight => -1;

    int ILayoutElement.LayoutPriority => 1;

    // ---- what the keyboard asks ----

    void IKeyboardInput.HandleKeyboardEnterKey() { }

    bool IKeyboardInput.isMultiLineSupported() => core.supportMultiLine;

    bool IKeyboardInput.isPasswordInput() => core.Model.IsPassword;

    void IKeyboardInput.EditEnd()
    {
        if (Interactable) this.SendDynamicSubmit(core.Model.Text);
    }
}
