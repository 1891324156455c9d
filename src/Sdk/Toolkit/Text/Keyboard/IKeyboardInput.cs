using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>
/// What the virtual keyboard needs of a text target; every text field implements it. Text that comes through
/// here is the user's: it passes the field's read-only flag, character limit and validation like typed keys.
/// </summary>
public interface IKeyboardInput
{
    /// <summary>The field's text; writing replaces it whole (clear, voice result), as user input.</summary>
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

    /// <summary>A key's text typed at the field's caret (it replaces a selection).</summary>
    void InsertText(string text);

    /// <summary>Back-space at the field's caret: a selection, or the character before it, surrogate pairs whole.</summary>
    void DeleteBackward();

    /// <summary>The field hides what it holds (a password): the keyboard masks its preview and remembers nothing.</summary>
    bool isPasswordInput();
}
