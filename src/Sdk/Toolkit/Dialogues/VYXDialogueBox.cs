using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// A plain dialogue: a title, a message and one button for each kind in <see cref="DialogueBoxData.Buttons"/>,
/// taken in order from the buttons under its "ButtonParent" children; at most two kinds show, fewer when fewer
/// buttons exist. A button's click closes it through <see cref="CloseDialogueBox"/>. Main thread.
/// </summary>
public sealed class VYXDialogueBox : VYXDialogAbstractBase
{
    public const string ButtonParentName = "ButtonParent";
    const int MaxButtons = 2;

    public Label? titleLabel;
    public Label? messageLabel;

    [RunState] public SceneObject?[] buttonSet = new SceneObject?[MaxButtons];

    static readonly DialogButtonType[] kinds = [DialogButtonType.Close, DialogButtonType.Confirm, DialogButtonType.Cancel,
        DialogButtonType.Accept, DialogButtonType.Yes, DialogButtonType.No, DialogButtonType.OK];

    public Label? TitleLabel { get => titleLabel; set => titleLabel = value; }

    public Label? MessageLabel { get => messageLabel; set => messageLabel = value; }

    public override void GenerateDialogueButtons()
    {
        var wanted = dialogueData?.Buttons ?? DialogButtonType.None;
        var chosen = new List<DialogButtonType>(MaxButtons);
        foreach (var k in kinds)
            if ((wanted & k) == k) chosen.Add(k);
        buttonSet = new SceneObject?[MaxButtons];
        var buttons = GetAllDialogButtons();
        // Only as many kinds as there are places for, and buttons to show them.
        var count = Math.Min(chosen.Count, Math.Min(MaxButtons, buttons.Count));
        SetButtonsActiveStates(buttons, count);
        for (var i = 0; i < count; i++)
        {
            buttonSet[i] = buttons[i].SceneObject;
            buttons[i].SetTitle(chosen[i].ToString());
            buttons[i].ButtonTypeEnum = chosen[i];
        }
    }

    /// <summary>The buttons under the "ButtonParent" children, in order; hidden ones too, so a dialogue that showed
    /// fewer buttons before finds them all again.</summary>
    public List<VYXDialogueBoxButton> GetAllDialogButtons()
    {
        var all = new List<VYXDialogueBoxButton>();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i);
            if (child.SceneObject.Name == ButtonParentName) all.AddRange(child.SceneObject.GetComponentsInChildren<VYXDialogueBoxButton>(true));
        }
        return all;
    }

    public void SetButtonsActiveStates(List<VYXDialogueBoxButton> buttons, int count)
    {
        for (var i = 0; i < buttons.Count; i++)
        {
            buttons[i].ParentDialog = this;
            buttons[i].SceneObject.SetActive(i < count);
        }
    }

    public override void SetDialogueTitleAndMessage()
    {
        if (titleLabel) titleLabel!.Text = dialogueData?.Title ?? "";
        if (messageLabel) messageLabel!.Text = dialogueData?.Message ?? "";
    }

    public void CloseDialogueBox()
    {
        if (dialogueData is not null) OnClosed?.Invoke(dialogueData);
        SceneObject.SetActive(false);
        VYXLogHandler.Log("Dialogue Box Closed = " + SceneObject.Name);
    }
}
