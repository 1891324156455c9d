using Vyx.Engine;

namespace VYXSDK;

/// <summary>A dialogue that a caller opens with a <see cref="DialogueBoxData"/>; each kind builds its buttons and texts. Main thread.</summary>
public abstract class VYXDialogAbstractBase : Component
{
    public Action<DialogueBoxData>? OnClosed;

    [RunState] protected DialogueBoxData? dialogueData;

    public DialogueBoxData? DialogueData => dialogueData;

    public abstract void GenerateDialogueButtons();

    public abstract void SetDialogueTitleAndMessage();

    public void DisplayDialogue(DialogueBoxData data)
    {
        dialogueData = data;
        GenerateDialogueButtons();
        SetDialogueTitleAndMessage();
    }

    /// <summary>Activates <paramref name="dialogue"/> and shows <paramref name="data"/> on its dialogue component.</summary>
    public static void OpenDialogue(SceneObject dialogue, DialogueBoxData data)
    {
        dialogue.SetActive(true);
        if (dialogue.GetComponent<VYXDialogAbstractBase>() is not { } d)
        {
            VYXLogHandler.LogError("Missing Dialogue Script");
            return;
        }
        d.DisplayDialogue(data);
    }

    public static void OpenDialogue(SceneObject dialogue, DialogButtonType buttons, string title, string message) =>
        OpenDialogue(dialogue, new DialogueBoxData { Buttons = buttons, Title = title, Message = message });
}
