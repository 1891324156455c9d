namespace VYXSDK;

/// <summary>The press type that select-family events carry: which kind of button produced them.</summary>
public enum VYXInteractionSourceInfo
{
    None = 0,
    Select = 1,
    Back = 2,
    Home = 3,
    Function = 4,
    Voice = 5,
}
