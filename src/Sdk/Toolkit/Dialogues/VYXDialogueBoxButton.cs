using Vyx.Engine;

namespace VYXSDK;

/// <summary>One answer button of a plain dialogue: its label and the kind of answer it gives.</summary>
public sealed class VYXDialogueBoxButton : Component
{
    public Label? buttonText;
    public VYXDialogueBox? ParentDialog;
    public DialogButtonType ButtonTypeEnum;

    public Label? ButtonText
    {
        get => buttonText;
        set => buttonText = value;
    }

    public void SetTitle(string text)
    {
        if (buttonText) buttonText!.Text = text;
    }

    /// <summary>The button's own click handler; the dialogue's close is wired to the click instead.</summary>
    public void OnButtonClicked(SceneObject sender) { }
}
