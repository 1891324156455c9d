namespace VYXSDK;

/// <summary>The recognizer's languages record, {"languages":["en-US", ...]}.</summary>
public sealed class InitResult
{
    public List<string> languages = [];
}
