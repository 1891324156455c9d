namespace VYXSDK;

/// <summary>The press kind a binding waits for.</summary>
public enum DigitalButtonState
{
    SingleClick = 0,
    LongPress = 1,
    DoublePress = 2,
}
