using System.Numerics;

namespace Vyx.Engine;

/// <summary>The drag and key maths that the slider and the scrollbar share: where along its track the pointer
/// puts a handle, and which way a move key steps.</summary>
internal static class SliderTrack
{
    /// <summary>The pointer's place along <paramref name="track"/> as 0 to 1 (1 at the end the direction grows
    /// toward): the handle's point <paramref name="grab"/> follows the pointer; <paramref name="lead"/> canvas units
    /// at the start and the <paramref name="span"/> after them are the handle's room. False when the pointer
    /// misses the track's plane or the room is empty.</summary>
    public static bool Fraction(RectTransform track, SliderDirection direction, PointerEventData e, Camera? camera, Vector2 grab, float lead, float span, out float t)
    {
        t = 0;
        if (span <= 0 || !RectangleUtility.ScreenPointToLocalPointInRectangle(track, e.Position, camera, out var local)) return false;
        var along = (local - grab - track.Rect.Min).Get(direction.Axis()) - lead;
        t = Maths.Clamp01(along / span);
        if (direction.Reversed()) t = 1 - t;
        return true;
    }

    /// <summary>+1 or -1 for a move key along the direction's axis (toward or away from where the value grows), 0 across it.</summary>
    public static int MoveSign(SliderDirection direction, MoveDirection move)
    {
        var axis = direction.Axis();
        var toward = move switch
        {
            MoveDirection.Right when axis == 0 => 1,
            MoveDirection.Up when axis == 1 => 1,
            MoveDirection.Left when axis == 0 => -1,
            MoveDirection.Down when axis == 1 => -1,
            _ => 0,
        };
        return direction.Reversed() ? -toward : toward;
    }
}
