using System.Collections;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// A canvas that takes the UI ray-cast camera as its event camera, looking for it at the end of each frame
/// until it exists; and raises <see cref="UIUpdate"/> every frame. The toolkit knows it as <see cref="VYXCanvasUtility"/>.
/// </summary>
public class VYXCanvas : Component
{
    Canvas? j_Canvas;
    Routine? finding;

    /// <summary>Raised every frame while it has subscribers.</summary>
    public event Action? UIUpdate;

    protected override void OnWake() => j_Canvas = GetComponent<Canvas>();

    protected override void OnEnable()
    {
        if (Application.IsPlaying) finding = StartRoutine(FindRayCastCamera());
    }

    protected override void OnDisable()
    {
        StopRoutine(finding);
        finding = null;
    }

    IEnumerator FindRayCastCamera()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (FindFirst<VYXUIRayCastCamera>() is { } marker)
            {
                if (j_Canvas) j_Canvas!.WorldCamera = marker.GetRayCastCamera();
                yield break;
            }
        }
    }

    protected override void OnUpdate() => UIUpdate?.Invoke();
}
