using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The input module's per-scene root, which every scene gets with the rig: the engine UI's event system (first,
/// so the input manager's records are made for it), the input manager, Enter as the UI's submit, the system actions, the controller
/// key bindings with their default and current assets, the editor's keys for the controller, the sound player with its three sounds,
/// and the recenter ring on the head. A later scene brings its own: these managers do not
/// outlive their scene, and a duplicate destroys its whole root.
/// </summary>
public static class InputRoot
{
    public const string Name = "VYXInput";

    public static readonly Template Template = new(Name, Build);

    /// <summary>The input root and the system dock, into the scene being built.</summary>
    public static void AddToScene()
    {
        var root = Template.Instantiate();
        // The recenter ring rides on the head, which the rig has already put in the scene.
        if (SceneObject.Find(RigNames.Head) is { } head && root.GetComponent<VYXInputManager>() is { } manager)
            manager.RecenterUICanvas = RecenterRingTemplate.Template.Instantiate(head.Transform);
        SystemDockTemplate.Template.Instantiate();
    }

    static SceneObject Build()
    {
        var root = new SceneObject(Name);
        root.AddComponent<EventSystem>();
        root.AddComponent<VYXInputManager>();
        root.AddComponent<VYXSubmitAction>();
        root.AddComponent<VYXSystemActions>();
        var bindings = root.AddComponent<VYXControllerKeyBinding>();
        bindings.currentKeyBinding = ControllerKeyBindingAssets.CreateCurrent(ControllerKeyBindingAssets.CreateDefaults());
        root.AddComponent<VYXEmulatorKeyBinding>().CurrentEditorKeyBinding = EmulatorKeyBindingAssets.CreateActive();
        root.AddComponent<AudioSource>();
        var sounds = root.AddComponent<VYXSFXManager>();
        sounds.pointerClick = InputSounds.Click();
        sounds.ManipulationStarted = InputSounds.GrabStart();
        sounds.ManipulationStopped = InputSounds.GrabEnd();
        return root;
    }
}
