using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The popups' part of every scene, added after the rig: on one root of its own, the SDK dialogue's manager
/// with its panel under the rig's "Head".
/// </summary>
public static class SdkPopups
{
    public const string Name = "VYXSystemUI";

    public static readonly Template Template = new(Name, Build);

    public static SceneObject AddToScene() => Template.Instantiate();

    static SceneObject Build()
    {
        var root = new SceneObject(Name);
        var dialogue = root.AddComponent<VYXSDKDialogueManager>();
        dialogue.dialogueTemplate = VYXSDKDialogueTemplate.Template;
        dialogue.head = SceneObject.Find(RigNames.Head);
        return root;
    }
}
