/*
 * Shows a title and message, and hides its own object again when the close button reports a click.
 * HandleWake wires both of the button's events to Close, Show fills the labels and activates the
 * object, and Close notifies two separate events first.
 */
using Vyx.Engine;

namespace VYXSDK;

/// <summary>An error with a title, a message and a close button; every click on the button closes it.</summary>
public sealed class VYXUIPrimaryDialogueBoxError : VYXBaseThemeAnimator
{
    public VYXUISecondaryButton? closeButton;
    public Label? titleText, messageText;
    public SceneEvent onClose = new();

    SceneEvent? OnCloseEvent;

    public SceneEvent OnClose
    {
        get => OnCloseEvent ??= new SceneEvent();
        set => OnCloseEvent = value;
    }

    public override void OnSelectClicked(SelectClickEventData eventData) { }

    public override void OnFocusEnter() { }

    public override void OnFocusExit() { }

    protected override void HandleWake()
    {
        base.HandleWake();
        if (!closeButton) return;
        closeButton!.OnSelect.AddListener(Close);
        closeButton.OnDeselect.AddListener(Close);
    }

    protected override void OnInteractableChange(bool value)
    {
        if (closeButton) closeButton!.interactable = value;
    }

    public void Show(string title, string message)
    {
        if (titleText) titleText!.Text = title;
        if (messageText) messageText!.Text = message;
        if (!SceneObject.ActiveInHierarchy) SceneObject.SetActive(true);
    }

    void Close()
    {
        // Listeners of the field run before those of the property, and both before the box is
        // deactivated. The property's getter creates its event on demand, so only the field needs
        // a null check.
        onClose?.Invoke();
        OnClose.Invoke();
        SceneObject.SetActive(false);
    }
}
