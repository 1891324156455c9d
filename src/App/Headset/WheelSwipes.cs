using System.Numerics;
using Vyx.Headset;

namespace Vyx.App;

/// <summary>
/// Wheel notches as trackpad swipes, one pose poll a step. The finger touches down at the centre; a notch moves it
/// 0.1 away and holds it there two polls, in which one swipe of 0.2 fires; then the finger is set down again at the
/// centre for a poll, which moves the swipe's origin back with it and reports no displacement, so an equal next notch
/// differs again from the last reported one. The finger lifts once no notch is left. It is never slid back to the
/// centre: resting away longer than the source's origin reset (one slow frame does it) makes the resting point the
/// origin, and the slide back from there would be a swipe the other way, undoing the notch.
/// </summary>
internal sealed class WheelSwipes(InteractionService service)
{
    const float Centre = 0.5f, Reach = 0.1f;
    const int AwayPolls = 2, CentrePolls = 1;

    readonly Queue<Vector2> notches = new();
    bool touching, away;

    /// <summary>Polls the present step still holds after this one.</summary>
    int holding;

    /// <summary>Queues one notch in a unit direction; past <see cref="MouseController.MaxNotches"/> it is dropped.</summary>
    public void Add(Vector2 direction)
    {
        if (notches.Count < MouseController.MaxNotches) notches.Enqueue(direction);
    }

    public void Poll()
    {
        if (holding > 0)
        {
            holding--;
            return;
        }
        if (away)
        {
            service.TouchStart(Centre, Centre);
            away = false;
            holding = CentrePolls - 1;
        }
        else if (notches.TryDequeue(out var d))
        {
            if (!touching) service.TouchStart(Centre, Centre);
            touching = away = true;
            service.TouchChange(Centre + d.X * Reach, Centre + d.Y * Reach);
            holding = AwayPolls - 1;
        }
        else if (touching)
        {
            service.TouchStop(Centre, Centre);
            touching = false;
        }
    }
}
