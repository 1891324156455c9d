using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>The settings every field offers, with their side effects: each runs only when the value changed.</summary>
public sealed partial class TextFieldCore
{
    float caretBlinkRate = 0.85f;
    int caretWidth = 1;
    Color caretColor = new(50 / 255f, 50 / 255f, 50 / 255f, 1);
    bool customCaretColor;
    Color selectionColor = new(168 / 255f, 206 / 255f, 1, 192 / 255f);
    float globalPointSize = 14;
    FontAsset? globalFontAsset;
    bool hideSoftKeyboard = true;

    /// <summary>Deactivation forgets the selected object; stored for the scene, nothing else reads it.</summary>
    public bool resetOnDeActivation = true;

    static bool PhoneHost => Application.RunningPlatform is Platform.Android or Platform.IPhone;

    public bool MultiLine => Model.MultiLine;

    /// <summary>Largest text length; never negative, 0 is no limit.</summary>
    public int CharacterLimit
    {
        get => Model.CharacterLimit;
        set
        {
            var v = Math.Max(0, value);
            if (v == Model.CharacterLimit) return;
            Model.CharacterLimit = v;
            Relabel();
            Touch.LimitChanged(value);
        }
    }

    /// <summary>A line type other than the content type's makes the content type Custom (Standard and
    /// Autocorrected allow every line type); word wrapping follows.</summary>
    public LineType LineTypeProp
    {
        get => Model.lineType;
        set
        {
            if (!SetPropertyUtility.SetStruct(ref Model.lineType, value)) return;
            SetToCustomIfContentTypeIsNot(ContentType.Standard, ContentType.Autocorrected);
            Relabel();
        }
    }

    public int LineLimit { get => Model.LineLimit; set => Model.LineLimit = value; }

    public ContentType ContentTypeProp
    {
        get => Model.ContentType;
        set
        {
            if (Model.ContentType == value) return;
            Model.ContentType = value;
            Relabel();
        }
    }

    public InputType InputTypeProp
    {
        get => Model.inputType;
        set
        {
            if (!SetPropertyUtility.SetStruct(ref Model.inputType, value)) return;
            SetToCustom();
            Relabel();
        }
    }

    /// <summary>The touch keyboard layout: default 0, ASCII 1, numbers and punctuation 2, number pad 4, e-mail 7.</summary>
    public int KeyboardType
    {
        get => Model.keyboardType;
        set
        {
            if (SetPropertyUtility.SetStruct(ref Model.keyboardType, value)) SetToCustom();
        }
    }

    public CharacterValidation CharacterValidationProp
    {
        get => Model.characterValidation;
        set
        {
            if (SetPropertyUtility.SetStruct(ref Model.characterValidation, value)) SetToCustom();
        }
    }

    /// <summary>Turns the content type into Custom; the individual settings stay as they are.</summary>
    public void SetToCustom()
    {
        if (Model.ContentType != ContentType.Custom) Model.SetToCustom();
    }

    public void SetToCustomIfContentTypeIsNot(params ContentType[] allowed)
    {
        if (Model.ContentType != ContentType.Custom && Array.IndexOf(allowed, Model.ContentType) < 0) Model.SetToCustom();
    }

    public bool ReadOnly { get => Model.readOnly; set => Model.readOnly = value; }

    public bool OnFocusSelectAll { get => focusSelectAll; set => focusSelectAll = value; }

    public bool ResetOnDeActivation { get => resetOnDeActivation; set => resetOnDeActivation = value; }

    public bool RestoreOriginalTextOnEscape { get => restoreOriginalTextOnEscape; set => restoreOriginalTextOnEscape = value; }

    public bool RichTextEditingAllowed { get => Model.richTextEditingAllowed; set => Model.richTextEditingAllowed = value; }

    public bool RichText
    {
        get => Model.richText;
        set
        {
            Model.richText = value;
            Relabel();
        }
    }

    public char AsteriskChar
    {
        get => Model.asteriskChar;
        set
        {
            if (SetPropertyUtility.SetStruct(ref Model.asteriskChar, value)) Relabel();
        }
    }

    /// <summary>A validator that replaces the character validation while set.</summary>
    public OnValidateInput? ValidateInput { get => Model.validateInput; set => SetPropertyUtility.SetClass(ref Model.validateInput, value); }

    /// <summary>The platform's own input line stays hidden (always, but on a phone or glasses host).</summary>
    public bool HideMobileInput
    {
        get => !PhoneHost || Model.hideMobileInput;
        set => Model.hideMobileInput = !PhoneHost || value;
    }

    /// <summary>The platform's touch keyboard is not used (always, but on a phone or glasses host); turned on, it
    /// closes an open, shown one.</summary>
    public bool HideSoftKeyboard
    {
        get => !PhoneHost || hideSoftKeyboard;
        set
        {
            hideSoftKeyboard = !PhoneHost || value;
            if (hideSoftKeyboard) Touch.Hidden();
        }
    }

    /// <summary>The validator object of the CustomValidator validation; changing it makes the content type Custom.</summary>
    public TextInputValidator? InputValidator
    {
        get => Model.inputValidator;
        set
        {
            if (SetPropertyUtility.SetClass(ref Model.inputValidator, value)) SetToCustom();
        }
    }

    /// <summary>Code units of the input method's pending composition, shown at the string anchor while editing; 0 with none.</summary>
    public int CompositionLength => Focused ? Input.CompositionString.Length : 0;

    // While a composition is pending every position reads past it, and the public setters are ignored.

    public int StringPosition
    {
        get => Model.StringPosition + CompositionLength;
        set
        {
            if (CompositionLength == 0) Model.StringPosition = value;
        }
    }

    public int SelectionStringAnchorPosition
    {
        get => Model.SelectionStringAnchorPosition + CompositionLength;
        set
        {
            if (CompositionLength == 0) Model.SelectionStringAnchorPosition = value;
        }
    }

    public int SelectionStringFocusPosition
    {
        get => Model.SelectionStringFocusPosition + CompositionLength;
        set
        {
            if (CompositionLength == 0) Model.SelectionStringFocusPosition = value;
        }
    }

    /// <summary>The stored positions plus the composition's length; writing stores the value, clamped.</summary>
    internal int j_StringPositionInternal { get => Model.SelectionStringAnchorPosition + CompositionLength; set => Model.SelectionStringAnchorPosition = value; }

    internal int j_StringSelectPositionInternal { get => Model.SelectionStringFocusPosition + CompositionLength; set => Model.SelectionStringFocusPosition = value; }

    internal int j_CaretPositionInternal { get => RawCaretAnchor + CompositionLength; set => RawCaretAnchor = value; }

    internal int j_CaretSelectPositionInternal { get => RawCaretFocus + CompositionLength; set => RawCaretFocus = value; }

    /// <summary>Blinks per second; 0 or less keeps the caret lit while focused.</summary>
    public float CaretBlinkRate
    {
        get => caretBlinkRate;
        set
        {
            if (!SetPropertyUtility.SetStruct(ref caretBlinkRate, value)) return;
            ApplyLook();
            if (Focused) View?.SetCaretActive();
        }
    }

    /// <summary>The drawn caret is one unit wider than this (in canvas pixels).</summary>
    public int CaretWidth
    {
        get => caretWidth;
        set
        {
            if (SetPropertyUtility.SetStruct(ref caretWidth, value)) ApplyLook();
        }
    }

    /// <summary>The caret's colour: the set one while <see cref="CustomCaretColor"/> is on, else the label's.</summary>
    public Color CaretColor
    {
        get => customCaretColor || View is null ? caretColor : View.Label.Color;
        set
        {
            if (SetPropertyUtility.SetColor(ref caretColor, value)) ApplyLook();
        }
    }

    public bool CustomCaretColor
    {
        get => customCaretColor;
        set
        {
            if (SetPropertyUtility.SetStruct(ref customCaretColor, value)) ApplyLook();
        }
    }

    /// <summary>Stored for the scene; a selection is not highlighted.</summary>
    public Color SelectionColor { get => selectionColor; set => SetPropertyUtility.SetColor(ref selectionColor, value); }

    /// <summary>The font size of label and placeholder; never below 0.</summary>
    public float PointSize
    {
        get => globalPointSize;
        set
        {
            if (!SetPropertyUtility.SetStruct(ref globalPointSize, Math.Max(0, value))) return;
            View?.SetGlobalPointSize(globalPointSize);
            Relabel();
        }
    }

    /// <summary>The font of label and placeholder.</summary>
    public FontAsset? FontAsset
    {
        get => globalFontAsset;
        set
        {
            if (!SetPropertyUtility.SetClass(ref globalFontAsset, value)) return;
            if (value is not null) View?.SetGlobalFontAsset(value);
            Relabel();
        }
    }

    /// <summary>Layout answers: the label's preferred size with room for the caret and a step of padding each side.</summary>
    public float PreferredWidth => View is null ? 0 : View.Label.PreferredWidth + 16 + caretWidth + 1;

    public float PreferredHeight => View is null ? 0 : View.Label.PreferredHeight + 16;

    /// <summary>The label is shown again from the text at the next refresh (its settings changed).</summary>
    void Relabel()
    {
        View?.MarkGeometryAsDirty();
        UpdateLabel();
    }

    void ApplyLook()
    {
        if (View is not { } v) return;
        v.caretBlinkRate = caretBlinkRate;
        v.caretWidth = caretWidth;
        v.caretColor = caretColor;
        v.customCaretColor = customCaretColor;
        v.MarkGeometryAsDirty();
        UpdateLabel();
    }
}
