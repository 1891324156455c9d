using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Gamepads, found among the engine's joystick names once a second (real time). A pad not allowed before is
/// asked about with the permission popup; an allowed one is put in use: its rig on, the status Connected and
/// <see cref="OnConnected"/> with <see cref="InteractionDeviceType.GAMEPAD"/>. On Android the allowed pads are
/// kept by name in the service's gamepad configuration, so a known pad is used without asking. A physical
/// controller takes over from a pad.
/// </summary>
public sealed partial class VYXInteractionManager
{
    public const string Allowed = "Allowed";

    /// <summary>Read by the gaze, gamepad and phone-controller sources, the pointer manager and the dock.</summary>
    public GamepadUsageStatus gamepadUsageStatus = GamepadUsageStatus.Searching;

    /// <summary>Joystick names never taken for a gamepad.</summary>
    public List<string> gamepadIgnoreList = ["", "Generic USB Audio Consumer Control"];

    string connectedGamepadName = "";
    string currentSessionGamepadName = "";
    string currentControllerIndex = "";
    Dictionary<string, string> connectedGamepadList = [];
    Routine? gamepadWatch;

    /// <summary>The pad in use; empty when none is.</summary>
    public string ConnectedGamepadName => connectedGamepadName;

    /// <summary>The allowed pads by name, as the service keeps them.</summary>
    public IReadOnlyDictionary<string, string> AllowedGamepads => connectedGamepadList;

    /// <summary>Made once: the gamepad watch names it every second while no pad is present.</summary>
    static readonly string PermissionPopupId = PopupId(21);

    /// <summary>Starts the watch unless one is running.</summary>
    void CheckGamepadConnection()
    {
        if (gamepadWatch is { IsDone: false } || !SceneObject.ActiveInHierarchy) return;
        gamepadWatch = StartRoutine(WatchGamepads());
    }

    System.Collections.IEnumerator WatchGamepads()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            if (interactionAPI is null) continue;
            if (!LookForGamepad()) yield break;
        }
    }

    /// <summary>One look at the joystick names; false ends the watch.</summary>
    bool LookForGamepad()
    {
        var names = new List<string>(Input.GetJoystickNames());
        names.RemoveAll(gamepadIgnoreList.Contains);
        var rigType = VYXPersistance<VYXRigManager>.Instance is { } rig ? rig.Type : VYXRigManager.DeviceType.Editor;
        if (rigType != VYXRigManager.DeviceType.ZelVeyra && connectedDeviceType == InteractionDeviceType.ZELVEYRA_CONTROLLER)
        {
            gamepadUsageStatus = GamepadUsageStatus.Idle;
            return false;
        }
        if (names.Count == 0 || (connectedGamepadName.Length > 0 && !names.Contains(connectedGamepadName)))
        {
            if (gamepadUsageStatus == GamepadUsageStatus.Connected) DisconnectGamepad();
            DismissPopupOnDisconnected.Handlers?.Invoke(PermissionPopupId);
            gamepadUsageStatus = GamepadUsageStatus.Searching;
            return true;
        }
        // With several pads only the first is considered.
        var candidate = names[0];
        if (currentSessionGamepadName.Length > 0 && currentSessionGamepadName != candidate)
            gamepadUsageStatus = GamepadUsageStatus.Searching;
        else if (gamepadUsageStatus == GamepadUsageStatus.Searching)
        {
            if (Platforms.OnAndroid && connectedGamepadList.ContainsKey(candidate)) AllowGampadUsage(candidate);
            else
            {
                gamepadUsageStatus = GamepadUsageStatus.AwaitingPermission;
                currentControllerIndex = candidate;
                RequestGamepadPermission();
            }
        }
        return true;
    }

    void RequestGamepadPermission()
    {
        List<VYXPopupActionInfo> actions =
        [
            new() { currentState = PopUpStates.UserInput, interaction = "Yes", callback = GamepadAllowed },
            new() { currentState = PopUpStates.UserInput, interaction = "No", callback = GamepadDeclined },
        ];
        Request(TriggerGamepadControllerPermission, GamepadControllerPermission, actions);
    }

    void GamepadAllowed()
    {
        if (Platforms.OnAndroid)
        {
            connectedGamepadList[currentControllerIndex] = Allowed;
            interactionAPI?.SetGamepadConfigs(VYXDictionaryToJsonSerializer.ConvertDictionaryToJson(connectedGamepadList));
        }
        AllowGampadUsage(currentControllerIndex);
        Log.Info("Gamepad Controller Connection >>  YEs  code " + GamepadControllerPermission);
    }

    void GamepadDeclined()
    {
        gamepadUsageStatus = GamepadUsageStatus.Declined;
        Log.Info("Gamepad Controller Connection >>  No  code " + GamepadControllerPermission);
    }

    void AllowGampadUsage(string name)
    {
        gamepadUsageStatus = GamepadUsageStatus.Connected;
        if (gamePadController) gamePadController!.SetActive(true);
        connectedGamepadName = name;
        currentSessionGamepadName = name;
        MainThreadDispatcher.Execute(() => OnConnected.Handlers?.Invoke(InteractionDeviceType.GAMEPAD, 0, name));
        MainThreadDispatcher.Execute(() => Request(TriggerGamepadControllerOnConnected, GamepadControllerConnected));
    }

    void DisconnectGamepad()
    {
        if (gamePadController) gamePadController!.SetActive(false);
        var dropped = connectedGamepadName;
        connectedGamepadName = "";
        MainThreadDispatcher.Execute(() => OnDisconnected.Handlers?.Invoke(InteractionDeviceType.GAMEPAD, 0, dropped));
        MainThreadDispatcher.Execute(() => Request(TriggerGamepadControllerOnDisconnected, GamepadControllerDisonnected));
        gamepadUsageStatus = GamepadUsageStatus.Idle;
    }

    /// <summary>The allowed pads the service keeps; a text that is not a flat object gives none.</summary>
    void LoadAllowedGamepads()
    {
        Log.Info("[Gamepad] : in init");
        Log.Info("[Gamepad] : in init : " + connectedGamepadList.Count);
        connectedGamepadList = VYXDictionaryToJsonSerializer.ConvertJsonToDictionary(interactionAPI?.GetGamepadConfigs());
        Log.Info("[Gamepad] : in init 2");
        Log.Info("[Gamepad] : in init 2 : " + connectedGamepadList.Count);
    }
}
