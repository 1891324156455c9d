namespace VYXSDK;

/// <summary>What a plain dialogue shows: a title, a message and its buttons.</summary>
public sealed class DialogueBoxData
{
    public string Title = "";
    public string Message = "";
    public DialogButtonType Buttons = DialogButtonType.Close;
}
