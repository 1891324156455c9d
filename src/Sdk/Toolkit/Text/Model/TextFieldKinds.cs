namespace VYXSDK.Toolkit.UI;

/// <summary>What a field holds; setting it fixes line type, input type, keyboard layout and validation.</summary>
public enum ContentType { Standard, Autocorrected, IntegerNumber, DecimalNumber, Alphanumeric, Name, EmailAddress, Password, Pin, Custom }

/// <summary>Password shows <see cref="TextFieldModel.asteriskChar"/> for each character and copies nothing.</summary>
public enum InputType { Standard, AutoCorrect, Password }

/// <summary>The rule each typed character passes before it is inserted.</summary>
public enum CharacterValidation { None, Digit, Integer, Decimal, Alphanumeric, Name, Regex, EmailAddress, CustomValidator }

/// <summary>Single line, multi-line where Return submits, or multi-line where Return breaks the line.</summary>
public enum LineType { SingleLine, MultiLineSubmit, MultiLineNewline }

/// <summary>The result of one key press: go on editing, or finish (submit and leave the field).</summary>
public enum EditState { Continue, Finish }

/// <summary>Validates one character about to go in at <paramref name="charIndex"/>; 0 refuses it.</summary>
public delegate char OnValidateInput(string text, int charIndex, char addedChar);
