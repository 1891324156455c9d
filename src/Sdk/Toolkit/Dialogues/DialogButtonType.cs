namespace VYXSDK;

/// <summary>The answer buttons a plain dialogue may show.</summary>
[Flags]
public enum DialogButtonType
{
    None = 0,
    Close = 1,
    Confirm = 2,
    Cancel = 4,
    Accept = 8,
    Yes = 16,
    No = 32,
    OK = 64,
}
