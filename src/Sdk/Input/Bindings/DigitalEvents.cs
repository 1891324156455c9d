namespace VYXSDK;

/// <summary>A controller button as the bindings name it.</summary>
public enum DigitalEvents
{
    None = 0,
    Home = 1,
    App = 2,
    TrackPad = 3,
    Trigger = 4,
}
