using Corvane.Utility;
using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>
/// One key: a press sends its label (a plain key) or its <see cref="content"/> (an action key) to the keyboard;
/// plain keys follow the keyboard's case. Its looks are the animator triggers "Default", "Hover" and "Pressed".
/// </summary>
public sealed class VYXVirtualKeyboardKeys : Component, IMessageHandler, IPointerDownHandler, IFocusable, IPointerUpHandler
{
    const string Pressed = "Pressed", Default = "Default", Hover = "Hover";

    public VYXVirtualKeyBoard? keyBoard;
    public Label? keyText;
    public Label? highlightText;
    public string content = "";
    public bool isAction;
    [RunState] Animator? j_animator;

    protected override void OnStart()
    {
        j_animator = GetComponent<Animator>();
        keyBoard?.RegisterKey(this);
    }

    /// <summary>The command this key sends.</summary>
    public string Command => isAction ? content : keyText?.Text ?? "";

    public void HandleMessage(string command)
    {
        if (keyText is null) return;
        if (!isAction)
        {
            if (command == Constants.CASE_UPPER) keyText.Text = keyText.Text.ToUpperInvariant();
            else if (command == Constants.CASE_LOWER) keyText.Text = keyText.Text.ToLowerInvariant();
        }
        if (highlightText is not null) highlightText.Text = keyText.Text;
    }

    public void HandleMessage(string type, string msg) { }

    public void OnPointerDown(PointerEventData eventData)
    {
        ResetLooks();
        keyBoard?.HandleMessage(Command);
        j_animator?.SetTrigger(Pressed);
    }

    public void OnFocusEnter()
    {
        ResetLooks();
        j_animator?.SetTrigger(Hover);
    }

    public void OnFocusExit()
    {
        ResetLooks();
        j_animator?.SetTrigger(Default);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        keyBoard?.KeyReleased();
        if (Command == Constants.BACK_SPACE) keyBoard?.KeyUp(Constants.BACK_SPACE);
    }

    void ResetLooks()
    {
        if (j_animator is null) return;
        j_animator.ResetTrigger(Pressed);
        j_animator.ResetTrigger(Default);
        j_animator.ResetTrigger(Hover);
    }
}
