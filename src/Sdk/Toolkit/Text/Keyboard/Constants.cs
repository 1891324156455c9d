namespace VYXSDK.Toolkit.UI;

/// <summary>The keyboard's command vocabulary (each value is its name) and the last search text.</summary>
public static class Constants
{
    public const string CASE_TAP = "CASE_TAP";
    public const string CASE_UPPER = "CASE_UPPER";
    public const string CASE_LOWER = "CASE_LOWER";
    public const string BACK_SPACE = "BACK_SPACE";
    public const string SPACE = "SPACE";
    public const string ENTER = "ENTER";
    public const string SPECIAL_CHARACTERS = "SPECIAL_CHARACTERS";
    public const string ALPHABETS = "ALPHABETS";
    public const string SEARCH = "SEARCH";
    public const string NEWLINE = "NEWLINE";
    public const string VOICECOMMAND = "VOICECOMMAND";

    static readonly Vyx.Engine.RunStatic<string> searchString = new(static () => "");

    /// <summary>The text of the field the keyboard last hid for with notification; never a password.</summary>
    public static string SearchString
    {
        get => searchString.Value;
        set => searchString.Value = value ?? "";
    }
}
