using System.Numerics;
using Vyx.Headset;

namespace Vyx.App;

/// <summary>
/// Wheel notches as trackpad swipes, four pose polls a notch: touch down at the centre and move 0.1 away; wait
/// a poll, in which one swipe of 0.2 fires; move back to the centre, so an equal next notch differs again from
/// the last reported displacement; lift, or move away again for a queued notch.
/// </summary>
internal sealed class WheelSwipes(InteractionService service)
{
    const float Centre = 0.5f, Reach = 0.1f;

    readonly Queue<Vector2> notches = new();
    int phase;

    /// <summary>Queues one notch in a unit direction; past <see cref="MouseController.MaxNotches"/> it is dropped.</summary>
    public void Add(Vector2 direction)
    {
        if (notches.Count < MouseController.MaxNotches) notches.Enqueue(direction);
    }

    public void Poll()
    {
        switch (phase)
        {
            case 0 when notches.TryDequeue(out var first):
                service.TouchStart(Centre, Centre);
                Away(first);
                phase = 1;
                break;
            case 1:
                phase = 2;
                break;
            case 2:
                service.TouchChange(Centre, Centre);
                phase = 3;
                break;
            case 3:
                if (notches.TryDequeue(out var next))
                {
                    Away(next);
                    phase = 1;
                }
                else
                {
                    service.TouchStop(Centre, Centre);
                    phase = 0;
                }
                break;
        }
    }

    void Away(Vector2 d) => service.TouchChange(Centre + d.X * Reach, Centre + d.Y * Reach);
}
