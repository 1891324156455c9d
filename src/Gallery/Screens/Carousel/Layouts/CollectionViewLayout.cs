using System.Collections;
using System.Numerics;
using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>
/// Where each carousel cell stands. Keeps the current index (whole values are data positions), keeps a window
/// of live cells around it (<see cref="PrepareCells"/>), and moves every cell to the place the concrete layout
/// gives for its offset from the index, at once or over <see cref="m_animTime"/> seconds. Opacity follows the
/// cell's whole offset in fixed steps. Main thread only.
/// </summary>
public abstract partial class CollectionViewLayout : Component
{
    /// <summary>Changes below this squared distance are not applied, so a settled cell is left alone.</summary>
    const float Unchanged = 9.9999994e-11f;

    /// <summary>Seconds of the placement tweens, and the delay before the sequence-complete callback.</summary>
    public float m_animTime = 1;

    /// <summary>The most cells the window holds.</summary>
    public int m_maxCells = 16;

    [RunState] public string NibInUse = "";
    [RunState] public EventHandler? OnCellClick;
    [RunState] public float CurrentIndex;

    /// <summary>Raised by the collection view's ordinary steps; the tiles listen.</summary>
    [RunState] public Action? OnCurrentIndex;

    [RunState] public bool RequiresRelayout;
    [RunState] public bool InstantLayout;

    public virtual int TotalCellsNeeded() => m_maxCells;

    public virtual bool IndexWrap() => false;

    /// <summary>Rotation in degrees of the cell at <paramref name="indexOffset"/> from the current index.</summary>
    public abstract Vector3 EulerAngle(float indexOffset, int cellIndex);

    public abstract Vector3 Position(float indexOffset, int cellIndex);

    public abstract Vector3 Scale(float indexOffset, int cellIndex);

    /// <summary>Not used by the pass: opacity follows the fixed steps of <see cref="SetOpacity"/>.</summary>
    public virtual float Alpha(float indexOffset, int cellIndex) => 1;

    public virtual void PreLayout(List<object> data, List<iCollectionViewCell> cells) { }

    public virtual void PostLayout(List<object> data, List<iCollectionViewCell> cells) { }

    public void RegisterCell(iCollectionViewCell cell, EventHandler? onCellClick)
    {
        CellPoolService.Instance?.RegisterCell(cell);
        NibInUse = cell.NibName();
        if (onCellClick is not null) OnCellClick = onCellClick;
    }

    /// <summary>
    /// One pass: the window of cells, then every live cell placed for its offset. <paramref name="cells"/> changes
    /// in place. <paramref name="sequenceComplete"/> follows <see cref="m_animTime"/> seconds later.
    /// </summary>
    public virtual void Layout(List<object> data, List<iCollectionViewCell> cells, Action? onSetupCompleted, Action? sequenceComplete)
    {
        PrepareCells(data, cells);
        PreLayout(data, cells);
        var n = data.Count;
        var own = Transform.LocalPosition;
        foreach (var cell in cells)
        {
            var snap = InstantLayout || cell.Snap;
            var offset = cell.Index - CurrentIndex;
            if (IndexWrap() && n > 0)
            {
                int m = n / 2, mNeg = -n / 2;
                if (offset > m) offset -= n;
                else if (offset < mNeg) offset += n;
                if (MathF.Abs(cell.FlowIndexOffset - offset) > m) snap = true;
            }
            cell.FlowIndexOffset = offset;
            Place(cell.Transform, Position(offset, cell.Index) + own, EulerAngle(offset, cell.Index), Scale(offset, cell.Index), snap);
            SetOpacity(cell, (int)offset);
        }
        PostLayout(data, cells);
        onSetupCompleted?.Invoke();
        RequiresRelayout = false;
        InstantLayout = false;
        if (sequenceComplete is not null) StartRoutine(AfterAnimation(sequenceComplete));
    }

    void Place(Transform t, Vector3 position, Vector3 euler, Vector3 scale, bool snap)
    {
        var rotation = Maths.Euler(euler);
        if (Vector3.DistanceSquared(t.LocalPosition, position) >= Unchanged)
        {
            if (snap) t.LocalPosition = position;
            else t.LocalMoveTo(position, m_animTime).SetEase(Ease.OutExpo);
        }
        if (RotationDiffers(t.LocalRotation, rotation))
        {
            if (snap) t.LocalRotation = rotation;
            else t.LocalRotateTo(rotation, m_animTime).SetEase(Ease.OutExpo);
        }
        if (Vector3.DistanceSquared(t.LocalScale, scale) >= Unchanged)
        {
            if (snap) t.LocalScale = scale;
            else t.ScaleTo(scale, m_animTime).SetEase(Ease.OutExpo);
        }
    }

    static bool RotationDiffers(Quaternion a, Quaternion b)
    {
        var d = new Vector4(a.X - b.X, a.Y - b.Y, a.Z - b.Z, a.W - b.W).LengthSquared();
        var e = new Vector4(a.X + b.X, a.Y + b.Y, a.Z + b.Z, a.W + b.W).LengthSquared();
        return MathF.Min(d, e) >= Unchanged;
    }

    IEnumerator AfterAnimation(Action sequenceComplete)
    {
        yield return Wait.Seconds(m_animTime);
        sequenceComplete();
    }

    /// <summary>The tile's opacity by its whole offset <paramref name="offset"/>: 1, 0.7, 0.4, 0.1, then nothing. Applied at once.</summary>
    public void SetOpacity(iCollectionViewCell cell, int offset)
    {
        if (cell is not QuadCell tile) return;
        var alpha = Math.Abs(offset) switch { 0 => 1f, 1 => 0.7f, 2 => 0.4f, 3 => 0.1f, _ => 0f };
        tile.alpha = alpha;
        tile.isAlphaSet = true;
        if (tile.canvasGroup is { } group) group.Alpha = alpha;
    }

    /// <summary>
    /// <paramref name="hide"/> true brings faded side tiles back (each to the opacity its last pass gave it); false
    /// makes every side tile vanish. The centre tile is never touched.
    /// </summary>
    public virtual void HIdeLeftAndRight(List<object> data, List<iCollectionViewCell> cells, bool hide)
    {
        foreach (var cell in cells)
        {
            if (cell.Index == CurrentIndex || cell is not QuadCell tile || tile.canvasGroup is not { } group) continue;
            if (hide && group.Alpha == 0) tile.FadeIn();
            else if (!hide && group.Alpha != 0) group.Alpha = 0;
        }
    }
}
