namespace VYXSDK;

public sealed partial class VYXInputManager
{
    void NameRecenterUI() { }

    void ResetRecenterUI() { }
}
