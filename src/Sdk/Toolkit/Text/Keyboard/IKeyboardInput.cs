using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>
/// What the virtual keyboard needs of a text target; every text field implements it. Text that comes through
/// here is the user's: it passes the field's read-only flag, character limit and validation like typed keys.
/// </summary>
public interface IKeyboardInput
{
    /// <summary>The field's text. Writing it is user input: a key appends to it, back-space drops its last code unit,
    /// the clear key and a voice result replace it. The field passes what is added through its read-only flag,
    /// validation and character limit, and raises the full value change when the text changed.</summary>
    string Text { get; set; }

    /// <summary>Where the keyboard is placed for this field; none places it 0.4 below (or above) the field.</summary>
    Transform? j_KeyboardPosition { get; set; }

    /// <summary>Where the keyboard's notice goes while the phone serves as the controller.</summary>
    Transform? v_KeyboardPosition { get; set; }

    void HandleKeyboardEnterKey();

    void OnDeselect();

    bool isMultiLineSupported();

    /// <summary>The phone is connected as virtual controller and types for this field.</summary>
    bool isVirtualKeyBoard();

    /// <summary>The keyboard hid with notification: submit.</summary>
    void EditEnd();

    /// <summary>The field hides what it holds (a password): the keyboard masks its preview and remembers nothing.</summary>
    bool isPasswordInput();
}
