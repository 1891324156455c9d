using System.Collections;
using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Recentering: a fresh turn about the vertical axis that makes the current viewing direction face the
/// target point, stored as the tracker pair of the recenter record; and, when a stored record exists, the
/// rotation by which the input sources must re-align the corrections they stored.
/// </summary>
public sealed partial class VYXTrackerDevice
{
    /// <summary>Vibrates, computes the correction and stores it; the same frame's pre-update then shows it.</summary>
    protected override void DoRecenter()
    {
        _ = TargetPosition();
        VibrateController();
        CalculateRecenterCorrection();
        SaveRecenterData();
    }

    /// <summary>
    /// The new correction is the turn from the horizontal part of the forward direction, with the current
    /// correction undone, to the horizontal direction of the target: the target rotated by the current
    /// correction against the forward direction, which already contains it. It replaces the old one. The
    /// same formula on every platform: without the old correction a second recenter would face the wrong way.
    /// In iPhone builds the roll is then dropped.
    /// </summary>
    public void CalculateRecenterCorrection()
    {
        if (TargetPosition() is not { } target) return;
        var c = recenteredCorrection;
        var d = RecenterTurn.Direction(Transform.Position, target);
        var v = Vector3.Transform(d, c);
        var f = Transform.Forward;
        recenteredCorrection = RecenterTurn.Between(f, v);
        if (Application.IsIPhone)
        {
            var e = Maths.ToEuler(recenteredCorrection);
            recenteredCorrection = Maths.Euler(e.X, e.Y, 0);
        }
    }

    /// <summary>The tracker pair goes into the stored record; the controller pair stays as this run knows it.</summary>
    public void SaveRecenterData()
    {
        if (recenterConfigData is not { } record || TargetPosition() is not { } target) return;
        record.TrackerTargetRecenterPoint = target;
        record.TrackerRecenterCorrection = recenteredCorrection;
        VYXRecenterConfigDataHandler.Instance.SetRecenterConfigData(record, false);
    }

    /// <summary>The answer to <see cref="VYXTrackerManager.OnManualRecenter"/>: the stored-record path, forced.</summary>
    public void RecenterCalledExternally() => CallRecenterFirstTime(true);

    /// <summary>After 0.03 s (0.55 s in iPhone builds): applies the stored record, or, with none, raises the
    /// first-time event and asks for the full recenter at the next pre-update.</summary>
    public void CallRecenterFirstTime(bool isForceRecenter) => StartRoutine(RecenterSequence(isForceRecenter));

    IEnumerator RecenterSequence(bool isForceRecenter)
    {
        yield return Wait.Seconds(Application.IsIPhone ? 0.55f : 0.03f);
        RecenterStep(isForceRecenter);
    }

    /// <summary>Under <see cref="RecentreLock"/>, so that a focus change cannot interleave with it.</summary>
    void RecenterStep(bool isForceRecenter)
    {
        lock (RecentreLock)
        {
            if (!isForceRecenter && !(recenterOnResumeStarted && !recenterOnResumeDone)) return;
            recenterOnResumeDone = true;
            try
            {
                if (VYXRecenterConfigDataHandler.Instance.GetRecenterConfigData() is { } record)
                    OnRecenterConfigData(record, isForceRecenter);
                else
                {
                    VYXTrackerManager.OnFirstTimeRecenter.Handlers?.Invoke();
                    performRecenter = true;
                }
            }
            finally
            {
                recenterOnInitialize = false;
            }
        }
    }

    /// <summary>A fresh correction facing the target (no vibration, no store), and to each input source the
    /// rotation between the head frame the record was stored in and the fresh one. The stored tracker
    /// correction itself is never applied to the head.</summary>
    public void OnRecenterConfigData(VYXRecenterConfigData record, bool isForceRecenter)
    {
        if (TargetPosition() is not { } target) return;
        var p = Transform.Position;
        var d1 = RecenterTurn.Direction(p, record.TrackerTargetRecenterPoint);
        var d2 = RecenterTurn.Direction(p, target);
        var q = RecenterTurn.Between(d1, d2);
        var s = Maths.NormalizeSafe(record.TrackerRecenterCorrection);
        if (recenterOnInitialize || recenterUponResume || isForceRecenter) CalculateRecenterCorrection();
        var delta = Quaternion.Inverse(q * s);
        RealignSources(delta * recenteredCorrection);
    }
}
