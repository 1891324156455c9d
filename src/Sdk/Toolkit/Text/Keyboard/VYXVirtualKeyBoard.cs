using System.Collections;
using System.Numerics;
using Corvane.Utility;
using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>
/// The in-world keyboard: a panel of keys that floats by the field it serves and edits it through
/// <see cref="IKeyboardInput"/>. One per scene; it is made from a template by <see cref="VYXKeyboardSpawner"/> on
/// the first click into a field and then shown and hidden. While it shows it listens to every select-click
/// (a click elsewhere hides it, which submits the field). Main thread.
/// </summary>
public sealed partial class VYXVirtualKeyBoard : VYXPersistance<VYXVirtualKeyBoard>, IMessageHandler, ISelectClickHandler
{
    /// <summary>How far below (or, for a field below the horizon, above) a field without a spawn point the keyboard floats, in units.</summary>
    public const float FieldOffset = 0.4f;

    public Label? suggestedText;
    public SceneObject? alphabets;
    public SceneObject? special_characters;
    public SceneObject? alphabetsText;
    public SceneObject? special_charactersText;
    public VYXUIPrimaryButton? clearBtn;
    public LookAtConstraint? lookAt;
    public SceneObject? Keyboard;
    public SceneObject? VirtualKeyboardNotification;
    public int maxTexEllipsis = 25;

    [RunState] IKeyboardInput? j_input;
    [RunState] IKeyboardInput? voiceCommandField;
    [RunState] public bool isListeningForVoiceCommand;
    [RunState] DMessageHandler? j_handler;
    [RunState] public bool isUpperCase;
    [RunState] public bool isTempUpper;
    [RunState] public bool isAllCaps;
    [RunState] public bool isKeyBoardOpenedFirstTime = true;
    [RunState] public float j_counter;
    [RunState] public float j_doubleTapDelay = 0.25f;
    [RunState] string j_prevButton = "";
    [RunState] public bool isBackSpacePressed;
    [RunState] public float backSpacePressTimer;
    [RunState] ConstraintSource j_LookAtSource = new(null, 1);
    [RunState] bool speechSubscribed;
    [RunState] string shownPreview = "\0";

    static readonly char[] speechResultTrimChars = ['.', ',', '?'];

    /// <summary>Every command except "CASE_TAP", as it is handled.</summary>
    public static readonly RunEvent<Action<string>> OnKeyPressed = new();

    /// <summary>Every show request.</summary>
    public static readonly RunEvent<Action> OnKeyboardOpen = new();

    /// <summary>Every hide request.</summary>
    public static readonly RunEvent<Action> OnKeyboardClose = new();

    /// <summary>The clear key (or a held back-space) emptied the field.</summary>
    public static readonly RunEvent<Action> OnKeyboardTextClear = new();

    /// <summary>Raised at the end of every hide.</summary>
    public event Action? OnHideKeyboard;

    /// <summary>The bound field, or none.</summary>
    public IKeyboardInput? GetCurrentInput() => j_input;

    /// <summary>Adds a key to the case broadcast.</summary>
    public void RegisterKey(VYXVirtualKeyboardKeys Key) => j_handler += Key.HandleMessage;

    protected override void OnEnable()
    {
        if (IsDuplicate) return;
        VYXPersistance<VYXInputManager>.Instance?.AddGlobalListener(SceneObject);
        clearBtn?.onClick.AddListener(OnClearButtonClicked);
        VYXInteractionManager.OnDisconnected.Add(OnControllerDisconnected);
    }

    protected override void OnDisable()
    {
        if (VYXPersistance<VYXInputManager>.IsInitialized)
            VYXPersistance<VYXInputManager>.Instance!.RemoveGlobalListener(SceneObject);
        clearBtn?.onClick.RemoveAllListeners();
        VYXInteractionManager.OnDisconnected.Remove(OnControllerDisconnected);
    }

    protected override void OnDestroy()
    {
        UnsubscribeSpeech();
        base.OnDestroy();
    }

    /// <summary>Shows the keyboard for a field and binds it; showing it for another field first deselects the old one.</summary>
    public void ShowKeyBoard(IKeyboardInput? j_InputField)
    {
        SetGazeClicks(true);
        OnKeyboardOpen.Handlers?.Invoke();
        if (j_InputField is not null && ReferenceEquals(j_InputField, j_input)) return;
        if (!isListeningForVoiceCommand) SubscribeSpeech();
        if (!SceneObject.ActiveInHierarchy) SceneObject.SetActive(true);
        EnableKeyBoard(j_InputField);
        if (j_InputField is null) return;
        j_input?.OnDeselect();
        Place(j_InputField);
        j_input = j_InputField;
        shownPreview = "\0";
        if (j_InputField.Text.Length == 0) StartRoutine(AfterShowingEmpty());
    }

    /// <summary>Shows the keyboard at a transform plus an offset without binding a field.</summary>
    public void ShowKeyboard(Transform keyboardTransform, Vector3 keyboardOffset)
    {
        if (!SceneObject.ActiveInHierarchy)
        {
            VirtualKeyboardNotification?.SetActive(false);
            SceneObject.SetActive(true);
            Keyboard?.SetActive(true);
        }
        if (!isListeningForVoiceCommand) SubscribeSpeech();
        SetPreview("");
        Transform.Position = keyboardTransform.Position + keyboardOffset;
        Transform.Rotation = keyboardTransform.Rotation;
        HandleMessage(Constants.CASE_TAP);
    }

    /// <summary>Hides the keyboard. Without <paramref name="hideWitoutNotify"/> the field (or the one waiting for a voice
    /// result) is submitted and, unless <paramref name="hideWithoutDeselect"/>, deselected.</summary>
    public void HideKeyBoard(bool hideWitoutNotify, bool hideWithoutDeselect, bool notCheckIsKeyboarActive)
    {
        SetGazeClicks(false);
        OnKeyboardClose.Handlers?.Invoke();
        if (!notCheckIsKeyboarActive && !SceneObject.ActiveSelf) return;
        var target = hideWitoutNotify ? null : j_input ?? voiceCommandField;
        if (target is not null)
        {
            // A password is never kept as the last search.
            if (!target.isPasswordInput()) Constants.SearchString = target.Text;
            target.EditEnd();
            if (!hideWithoutDeselect) target.OnDeselect();
        }
        else if (hideWitoutNotify && !hideWithoutDeselect) j_input?.OnDeselect();
        if (!isListeningForVoiceCommand) UnsubscribeSpeech();
        if (!hideWithoutDeselect || hideWitoutNotify) j_input = null;
        ShowPage(letters: true);
        SceneObject.SetActive(false);
        OnHideKeyboard?.Invoke();
    }

    /// <summary>Key area, or the phone notice while the phone types for the field (Android); the key area on iPhone.</summary>
    void EnableKeyBoard(IKeyboardInput? field)
    {
        if (Application.RunningPlatform == Platform.Android)
        {
            var phone = field is not null && field.isVirtualKeyBoard();
            Keyboard?.SetActive(!phone);
            VirtualKeyboardNotification?.SetActive(phone);
        }
        else if (Application.RunningPlatform == Platform.IPhone) Keyboard?.SetActive(true);
    }

    void Place(IKeyboardInput field)
    {
        if (field.j_KeyboardPosition is { } spawn)
        {
            var at = Application.RunningPlatform switch
            {
                Platform.Android => field.isVirtualKeyBoard() ? field.v_KeyboardPosition : spawn,
                Platform.IPhone => spawn,
                _ => null,
            };
            if (at is null || !at) return;
            Transform.Position = at.Position;
            Transform.Rotation = at.Rotation;
            return;
        }
        if (field is not Component c) return;
        var p = c.Transform.Position;
        Transform.Position = p + new Vector3(0, p.Y >= 0 ? -FieldOffset : FieldOffset, 0);
        Transform.Rotation = c.Transform.Rotation;
    }

    /// <summary>After showing for an empty field: the automatic capital, then the look-at source on the head camera.</summary>
    IEnumerator AfterShowingEmpty()
    {
        yield return Wait.EndOfFrame;
        if (j_input is { Text.Length: 0 })
        {
            isKeyBoardOpenedFirstTime = true;
            HandleMessage(Constants.CASE_TAP);
        }
        while (VYXCameraUtility.Main is not { } main || !main) yield return null;
        j_LookAtSource = new ConstraintSource(VYXCameraUtility.Main!.Transform, 1);
        if (lookAt)
        {
            if (lookAt!.SourceCount == 0) lookAt.AddSource(j_LookAtSource);
            else lookAt.SetSource(0, j_LookAtSource);
            lookAt.ConstraintActive = false;
        }
        isAllCaps = false;
        isUpperCase = true;
        isTempUpper = true;
    }

    static void SetGazeClicks(bool on)
    {
        if (VYXPointerManager.Instance is { } pointer) pointer.ExecuteClickEventGazeAndClick = on;
    }

    /// <summary>A click anywhere but on the keyboard, the bound field or a "Search" or "Clear" object hides the keyboard.</summary>
    public void OnSelectClicked(SelectClickEventData eventData)
    {
        if (!SceneObject.ActiveInHierarchy) return;
        // The click of a press that went down on a key is no click elsewhere, even when the key hid the keyboard
        // (the voice key) and it came back before the click arrived.
        if (Clock.FrameCount - keyReleasedFrame <= 1) return;
        var clicked = eventData.SelectedObject;
        if (clicked is not null)
        {
            if (clicked.Transform.Root.SceneObject.GetComponent<VYXVirtualKeyBoard>() is not null) return;
            if (clicked.Tag is "Search" or "Clear") return;
            if (j_input is Component bound && IsOrUnder(clicked, bound.SceneObject)) return;
        }
        HideKeyBoard(false, false, false);
    }

    [RunState] int keyReleasedFrame = -10;

    /// <summary>A key was released this frame.</summary>
    public void KeyReleased() => keyReleasedFrame = Clock.FrameCount;

    static bool IsOrUnder(SceneObject clicked, SceneObject field)
    {
        for (var t = clicked.Transform; t is not null; t = t.Parent)
            if (t.SceneObject == field) return true;
        return false;
    }

    void OnControllerDisconnected(VYXInteractionManager.InteractionDeviceType deviceType, int id, string s)
    {
        if (deviceType != VYXInteractionManager.InteractionDeviceType.VIRTUAL_CONTROLLER) return;
        if (VirtualKeyboardNotification is not { } notice || !notice.ActiveSelf) return;
        notice.SetActive(false);
        j_input?.OnDeselect();
        j_input = null;
    }

    void ShowPage(bool letters)
    {
        special_characters?.SetActive(!letters);
        special_charactersText?.SetActive(!letters);
        alphabets?.SetActive(letters);
        alphabetsText?.SetActive(letters);
    }

    public void OnSearch(Action listener) { }
}
