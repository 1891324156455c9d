using System.Numerics;
using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>Makes the scene's virtual keyboard from a template the first time a field asks for one. The last spawner to wake is <see cref="Instance"/>.</summary>
public sealed class VYXKeyboardSpawner : Component
{
    static readonly RunStatic<VYXKeyboardSpawner?> instance = new();

    public Template? keyboardTemplate;
    public Template? keyboardV2Template;
    public bool supportV2Keyboard = true;
    [RunState] VYXUIRayCastCamera? rayCastCamera;
    [RunState] bool searched;

    public static VYXKeyboardSpawner? Instance => EngineObject.Alive(instance.Value) ? instance.Value : null;

    protected override void OnWake() => instance.Value = this;

    /// <summary>Makes a keyboard and shows it for <paramref name="input"/>; false without a usable template.</summary>
    public bool SpawnKeyboard(IKeyboardInput input)
    {
        if (Make() is not { } keyboard) return false;
        keyboard.ShowKeyBoard(input);
        return true;
    }

    /// <summary>Makes a keyboard and shows it at a transform plus an offset, bound to no field.</summary>
    public bool SpawnKeyboard(Transform keyboardPosition, Vector3 keyboardOffset)
    {
        if (Make() is not { } keyboard) return false;
        keyboard.ShowKeyboard(keyboardPosition, keyboardOffset);
        return true;
    }

    VYXVirtualKeyBoard? Make()
    {
        var template = keyboardV2Template is not null
            ? supportV2Keyboard ? keyboardV2Template : keyboardTemplate
            : supportV2Keyboard ? null : keyboardTemplate;
        if (template is null) return null;
        var keyboard = template.Instantiate().GetComponent<VYXVirtualKeyBoard>();
        if (keyboard is null) return null;
        if (keyboard.GetComponent<Canvas>() is { } canvas && RayCastCamera()?.GetRayCastCamera() is { } camera) canvas.WorldCamera = camera;
        return keyboard;
    }

    VYXUIRayCastCamera? RayCastCamera()
    {
        if (!searched)
        {
            searched = true;
            rayCastCamera = FindFirst<VYXUIRayCastCamera>();
        }
        return rayCastCamera;
    }
}
