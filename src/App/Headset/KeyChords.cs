using Vyx.Engine;

namespace Vyx.App;

/// <summary>A host key pressed this frame alone, or with Shift or Ctrl held, so that the chords of one key never also do the plain key's work.
/// The chord is read from the modifiers the key's own press carried, not from the modifier keys' state: a Shift released
/// in the same frame as the key (as a quick chord from a script is) must still make the Shift chord.</summary>
internal static class KeyChords
{
    static KeyModifiers Chord(Key key) => Input.GetKeyDownModifiers(key) & (KeyModifiers.Shift | KeyModifiers.Control);

    public static bool Plain(Key key) => Input.GetKeyDown(key) && Chord(key) == KeyModifiers.None;

    public static bool WithShift(Key key) => Input.GetKeyDown(key) && Chord(key) == KeyModifiers.Shift;

    public static bool WithControl(Key key) => Input.GetKeyDown(key) && Chord(key) == KeyModifiers.Control;
}
