/*
 * Joins the two answer buttons to the dialogue's events. HandleWake subscribes Yes and No to the
 * buttons, and each handler raises the public field's event, then the property's event, then
 * deactivates the object. Show sets the text and activates the object again without touching the
 * subscriptions.
 */
using Vyx.Engine;

namespace VYXSDK;

/// <summary>A yes/no question: every click on either answer button raises its answer and hides the dialogue.
/// It keeps its listeners between showings. Main thread.</summary>
public sealed class VYXUIPrimaryDialogueBox : VYXBaseThemeAnimator
{
    public VYXUISecondaryButton? yesButton, noButton;
    public Label? messageText;
    public SceneEvent onYes = new();
    public SceneEvent onNo = new();

    SceneEvent? OnYesEvent, OnNoEvent;

    /// <summary>
    /// Created on first read, so Yes can invoke it without a null check; after null is assigned,
    /// the next read makes a new, empty event.
    /// </summary>
    public SceneEvent OnYes
    {
        get => OnYesEvent ??= new SceneEvent();
        set => OnYesEvent = value;
    }

    public SceneEvent OnNo
    {
        get => OnNoEvent ??= new SceneEvent();
        set => OnNoEvent = value;
    }

    public override void OnSelectClicked(SelectClickEventData eventData) { }

    public override void OnFocusEnter() { }

    public override void OnFocusExit() { }

    protected override void HandleWake()
    {
        base.HandleWake();
        if (yesButton)
        {
            // Both events give the same answer, so a button still selected from an earlier showing
            // also answers on the click that deselects it.
            yesButton!.OnSelect.AddListener(Yes);
            yesButton.OnDeselect.AddListener(Yes);
        }
        if (noButton)
        {
            noButton!.OnSelect.AddListener(No);
            noButton.OnDeselect.AddListener(No);
        }
    }

    protected override void OnInteractableChange(bool value)
    {
        if (yesButton) yesButton!.interactable = value;
        if (noButton) noButton!.interactable = value;
    }

    public void Show(string message)
    {
        if (messageText) messageText!.Text = message;
        if (!SceneObject.ActiveInHierarchy) SceneObject.SetActive(true);
    }

    void Yes()
    {
        onYes?.Invoke();
        OnYes.Invoke();
        // Hiding comes last, so a listener that calls Show on this dialogue still ends with it
        // hidden.
        SceneObject.SetActive(false);
    }

    void No()
    {
        onNo?.Invoke();
        OnNo.Invoke();
        SceneObject.SetActive(false);
    }
}
