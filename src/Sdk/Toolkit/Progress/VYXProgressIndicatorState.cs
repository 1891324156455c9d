/*
 * The phases an indicator cycles through, from Closed round to Closed.
 */
namespace VYXSDK;

public enum VYXProgressIndicatorState
{
    Closed = 0,
    Opening = 1,
    Open = 2,
    Closing = 3,
}
