namespace VYXSDK.User;

/// <summary>The back-end environment of the editor login.</summary>
public enum Env
{
    DEV = 0,
    QA = 1,
    SIT = 2,
    PRE_UAT = 3,
    UAT = 4,
    PRE_PROD = 5,
    PROD = 6,
}
