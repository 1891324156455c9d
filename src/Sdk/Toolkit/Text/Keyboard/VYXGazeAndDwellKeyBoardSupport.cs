using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>Makes a key a dwell target: the gaze source fills its ring and presses it; the key itself needs no more.</summary>
public sealed class VYXGazeAndDwellKeyBoardSupport : Component, IDwellHandler
{
    public void OnDwellStart() { }

    public void OnDwellCancel() { }

    public void OnDwellCompleted() { }
}
