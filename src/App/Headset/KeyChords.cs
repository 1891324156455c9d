using Vyx.Engine;

namespace Vyx.App;

/// <summary>A host key pressed this frame alone, or with Shift or Ctrl held, so that the chords of one key never also do the plain key's work.</summary>
internal static class KeyChords
{
    static bool Shift => Input.GetKey(Key.LeftShift) || Input.GetKey(Key.RightShift);

    static bool Control => Input.GetKey(Key.LeftControl) || Input.GetKey(Key.RightControl);

    public static bool Plain(Key key) => Input.GetKeyDown(key) && !Shift && !Control;

    public static bool WithShift(Key key) => Input.GetKeyDown(key) && Shift && !Control;

    public static bool WithControl(Key key) => Input.GetKeyDown(key) && Control && !Shift;
}
