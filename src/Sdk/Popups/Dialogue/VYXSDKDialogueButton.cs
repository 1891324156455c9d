using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// A button of the SDK dialogue and of the popup cards. Every select click is a click: selecting and
/// deselecting both raise <see cref="onClick"/> and then <see cref="OnClick"/>, and the selected looks are
/// replaced by the plain ones, so the button never stays lit. It takes a dwell, so that a card can be answered
/// by looking (a gamepad waiting for permission points with the head): the gaze source fills its ring and
/// clicks when the dwell completes.
/// </summary>
public sealed class VYXSDKDialogueButton : VYXSDKBaseDialogueInteractable, IDwellHandler
{
    /// <summary>The caption; <see cref="textRich"/> is used by a template without a plain one.</summary>
    public Label? text;
    public Label? textRich;

    /// <summary>Set in the template.</summary>
    public SceneEvent onClick = new();

    SceneEvent? click;

    /// <summary>What callers listen to; made empty on first read, and replaceable as a whole.</summary>
    public SceneEvent OnClick
    {
        get => click ??= new SceneEvent();
        set => click = value;
    }

    /// <summary>Writes the caption into the plain caption, or the rich one when there is no plain one.</summary>
    public void SetCaption(string caption)
    {
        if (text) text!.Text = caption;
        else if (textRich) textRich!.Text = caption;
    }

    /// <summary>The caption element there is, plain first.</summary>
    public Label? Caption => text ? text : textRich ? textRich : null;

    public override void ChangeToPressed() => Fire(VYXSDKButtonStates.ONHOVERSELECTIONCLICK);

    public override void ChangeToOnSelection() => Fire(VYXSDKButtonStates.DEFAULT);

    public override void ChangeToOnSelectionHover() => Fire(VYXSDKButtonStates.HOVER);

    // The gaze source does the dwell's work: its ring, and the click at the end.
    public void OnDwellStart() { }

    public void OnDwellCancel() { }

    public void OnDwellCompleted() { }

    protected override void OnObjectSelect() => Click();

    protected override void OnObjectDeselect() => Click();

    void Click()
    {
        onClick?.Invoke();
        OnClick.Invoke();
    }
}
