using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>
/// The themed text field: editing starts on the select-click (with the phone connected, also its keyboard,
/// unless the click came from the clear button); each select-click writes the toolkit's input analytics event.
/// Its clear button, shown while the field holds text, empties it.
/// </summary>
public class VYXUIPrimaryInputField : VYXUIPrimaryInputFieldBase
{
    public VYXUIPrimaryButton? clearButton;
    [RunState] public bool isFieldSelected;

    protected override bool ActivatesOnRequest => false;

    protected override void HandleEnabled()
    {
        if (PhoneKeyboard.Connected) clearButton?.SceneObject.SetActive(false);
        clearButton ??= GetComponentInChildren<VYXUIPrimaryButton>();
        base.HandleEnabled();
        clearButton?.onClick.AddListener(onClearButtonClicked);
        if (!PhoneKeyboard.Connected) ShowClearButton();
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        clearButton?.onClick.RemoveAllListeners();
    }

    public override void OnSelectClicked(SelectClickEventData eventData)
    {
        if (VYXAnalyticsManager.Instance is { } analytics) analytics.WriteEvent(analytics.EVENT_QVBSY_GAZE_INPUT);
        if (isSelected) return;
        if (!PhoneKeyboard.Connected)
        {
            base.OnSelectClicked(eventData);
            ActivateInputFieldInternal();
            ShowClearButton();
            return;
        }
        if (eventData?.SelectedObject is not { } selected || selected.Tag == "Clear") return;
        base.OnSelectClicked(eventData);
        ActivateInputFieldInternal();
        SubscribeSoftKeyboardCallbacks();
        RequestSoftInput();
    }

    protected override void Clicked() => isFieldSelected = true;

    public override void OnDeselect()
    {
        if (!interactable) return;
        if (PhoneKeyboard.Connected) clearButton?.SceneObject.SetActive(false);
        base.OnDeselect();
        isFieldSelected = false;
    }

    protected override void TextShown()
    {
        if (!PhoneKeyboard.Connected) ShowClearButton();
    }

    /// <summary>A field disabled from code (or made read-only) hides its clear button: nothing may empty it then.</summary>
    protected override void OnInteractableChange(bool value)
    {
        base.OnInteractableChange(value);
        if (!PhoneKeyboard.Connected) ShowClearButton();
    }

    /// <summary>Shown while the field holds text that the user may change.</summary>
    void ShowClearButton()
    {
        if (clearButton is null) return;
        var show = Text.Length > 0 && interactable && !core.Model.readOnly;
        if (clearButton.SceneObject.ActiveSelf != show) clearButton.SceneObject.SetActive(show);
    }

    /// <summary>Empties the phone's keyboard and the text and puts the caret at the start; raises no event. A field that
    /// is not interactable, or is read-only, keeps its text: the button is the user's edit like any key.</summary>
    public void onClearButtonClicked()
    {
        if (!interactable || core.Model.readOnly)
        {
            ShowClearButton();
            return;
        }
        PhoneKeyboard.SetText("");
        core.Editing.Clear();
        core.UpdateLabel();
        ShowClearButton();
    }

    /// <summary>Pushes a text to the phone's keyboard.</summary>
    public void SetSoftKeyboardTextInput(string text) => PhoneKeyboard.SetText(text);
}
