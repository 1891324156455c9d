using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>
/// The phone's soft keyboard for a themed field, while the phone serves as the controller: the field asks for it
/// with an input type and its text, and the phone sends back its whole text at every change, on a service thread,
/// and a dismissal; both are handled on the main thread. The field listens from its select-click until it is
/// deselected or disabled. Main thread, except the two receivers.
/// </summary>
public sealed class PhoneKeyboard(Action<string> textTyped)
{
    bool subscribed;

    /// <summary>Not in the editor, and the interaction service reports the phone connected as virtual controller.</summary>
    public static bool Connected =>
        !Application.IsEditor && VYXInteractionManager.Instance is { } m &&
        m.isDeviceConnected((int)VYXInteractionManager.InteractionDeviceType.VIRTUAL_CONTROLLER, 0);

    public bool Subscribed => subscribed;

    public void Subscribe()
    {
        if (subscribed) return;
        subscribed = true;
        VYXInteractionManager.onSoftKeyboardTextInput.Add(OnSoftKeyboardTextInput);
        VYXInteractionManager.onSoftInputDismissed.Add(OnSoftKeyboardDismissedCallback);
    }

    public void Unsubscribe()
    {
        if (!subscribed) return;
        subscribed = false;
        VYXInteractionManager.onSoftKeyboardTextInput.Remove(OnSoftKeyboardTextInput);
        VYXInteractionManager.onSoftInputDismissed.Remove(OnSoftKeyboardDismissedCallback);
    }

    /// <summary>Opens the phone's keyboard seeded with <paramref name="text"/>.</summary>
    public static void Request(TextFieldModel m, string text) => VYXInteractionManager.Instance?.requestSoftInput(GetContentType(m), text);

    /// <summary>Pushes a text to the phone's keyboard.</summary>
    public static void SetText(string text) => VYXInteractionManager.Instance?.setSoftKeyboardTextInput(text);

    /// <summary>The phone's input type for a field: multi-line, number, decimal, e-mail, password (a PIN as a numeric one), else text.</summary>
    public static int GetContentType(TextFieldModel m)
    {
        if (VYXInteractionManager.Instance is not { } i) return 0;
        if (m.lineType == LineType.MultiLineSubmit) return i.TYPE_TEXT_FLAG_MULTI_LINE;
        return m.ContentType switch
        {
            ContentType.IntegerNumber => i.TYPE_CLASS_NUMBER,
            ContentType.DecimalNumber => i.TYPE_NUMBER_FLAG_DECIMAL,
            ContentType.EmailAddress => i.TYPE_TEXT_VARIATION_EMAIL_ADDRESS,
            ContentType.Pin => i.TYPE_NUMBER_VARIATION_PASSWORD,
            _ when m.IsPassword => i.TYPE_TEXT_VARIATION_PASSWORD,
            _ => i.TYPE_CLASS_TEXT,
        };
    }

    void OnSoftKeyboardTextInput(int source, string textValue) => MainThreadDispatcher.Execute(() => textTyped(textValue));

    void OnSoftKeyboardDismissedCallback(int toSource, int deviceType) =>
        MainThreadDispatcher.Execute(static () => VYXVirtualKeyBoard.Instance?.HideKeyBoard(false, false, false));
}
