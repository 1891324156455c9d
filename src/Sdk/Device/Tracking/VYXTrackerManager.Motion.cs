using System.Collections;
using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>The phone viewer's head-motion check: for 5 s, every 0.2 s, compare the head's Euler angles with
/// those at the start; more than 1 (degree, as the distance of the two triples) is motion and ends the check.</summary>
public sealed partial class VYXTrackerManager
{
    float elapsedTime;
    readonly float duration = 5f;
    readonly float interval = 0.2f;
    Routine? motionCheck;
    bool isChecking;
    bool isMoving;

    /// <summary>The last sample saw motion.</summary>
    public bool IsHeadMoving => isMoving;

    /// <summary>Starts the check unless one is running.</summary>
    public void SorviGyroStatus()
    {
        if (isChecking) return;
        motionCheck = StartRoutine(CheckMotion());
    }

    IEnumerator CheckMotion()
    {
        isChecking = true;
        var start = Angles();
        elapsedTime = 0;
        while (elapsedTime < duration)
        {
            yield return Wait.Seconds(interval);
            if (Vector3.Distance(start, Angles()) > 1)
            {
                isMoving = true;
                UsingSorvi.Handlers?.Invoke();
                isChecking = false;
                motionCheck = null;
                yield break;
            }
            isMoving = false;
            IdleSorvi.Handlers?.Invoke();
            elapsedTime += interval;
        }
        isChecking = false;
        motionCheck = null;
    }

    /// <summary>Each angle in [0, 360): a turn across 0° counts as a large distance, as it always has.</summary>
    Vector3 Angles() => Maths.ToEuler(GetHeadRotation());
}
