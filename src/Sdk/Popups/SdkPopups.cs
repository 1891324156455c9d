using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The popups' part of every scene, added after the rig, on one root of its own: the configuration with the
/// shipped texts, the trigger manager, the mediator with its canvas carried by the rig's "Head" and its canvas
/// fixed in the world, the SDK dialogue's manager (its panel under "Head") and the compatibility check.
/// </summary>
public static class SdkPopups
{
    public const string Name = "VYXSystemUI";
    public const string TrackedCanvasName = "VYXPopupsTracked";
    public const string UntrackedCanvasName = "VYXPopupsWorld";

    public static readonly Template Template = new(Name, Build);

    public static SceneObject AddToScene() => Template.Instantiate();

    static SceneObject Build()
    {
        var root = new SceneObject(Name);
        var head = SceneObject.Find(RigNames.Head);

        var config = root.AddComponent<SUIConfigManager>();
        config.popUpConfigContainer_Json = PopupAssets.Text(PopupAssets.PopupConfigPath);
        config.systemUICommonConfig_Json = PopupAssets.Text(PopupAssets.CommonConfigPath);
        root.AddComponent<VYXUIManager>();

        var mediator = root.AddComponent<PopUpMediator>();
        mediator.trackedCanvas = Canvas(TrackedCanvasName, head?.Transform);
        mediator.untrackedCanvas = Canvas(UntrackedCanvasName, root.Transform);
        mediator.toastTemplate = CardTemplates.Toast;
        mediator.popupTemplate = CardTemplates.Full;
        mediator.popup_WithfullImageTemplate = CardTemplates.FullWithBodyImage;
        mediator.popup_WithTopImageTemplate = CardTemplates.FullWithTopImage;
        mediator.popup_noButtons = CardTemplates.FullNoButton;
        mediator.custom_RecenterPopup = CardTemplates.Recenter;

        var dialogue = root.AddComponent<VYXSDKDialogueManager>();
        dialogue.dialogueTemplate = VYXSDKDialogueTemplate.Template;
        dialogue.head = head;
        root.AddComponent<VYXSDKErrorManager>();
        return root;
    }

    /// <summary>A world-space canvas at its parent's origin that takes the pointer's rays; the cards are its children.</summary>
    static SceneObject Canvas(string name, Transform? parent)
    {
        var r = PopupParts.Canvas(name, 1);
        if (parent is not null) r.Transform.SetParent(parent, false);
        r.LocalPosition = Vector3.Zero;
        return r.SceneObject;
    }
}
