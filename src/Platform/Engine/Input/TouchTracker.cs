using System.Numerics;

namespace Vyx.Engine;

/// <summary>Turns finger reports into this frame's touches with phases, deltas and tap counts.</summary>
internal sealed class TouchTracker
{
    /// <summary>Taps closer than this in time (real seconds) and space (pixels) count together.</summary>
    const float TapInterval = 0.5f, TapDistance = 40f;

    sealed class Finger
    {
        public int Id, TapCount;
        public Vector2 Position, Previous;
        public bool Began, Moved, Ended, Canceled, EndPending;
    }

    readonly List<Finger> fingers = [];
    readonly List<Touch> frame = [];
    float lastTapTime = float.NegativeInfinity;
    Vector2 lastTapPosition;
    int lastTapCount;

    public IReadOnlyList<Touch> Touches => frame;

    /// <summary>Drops fingers that ended last frame and ends those whose lift came in the frame they began.</summary>
    public void NextFrame()
    {
        fingers.RemoveAll(f => f.Ended || f.Canceled);
        foreach (var f in fingers)
        {
            f.Previous = f.Position;
            f.Began = f.Moved = false;
            if (f.EndPending) f.Ended = true;
        }
    }

    public void Down(int id, Vector2 position, int tapCount, float now)
    {
        if (Find(id) is not null) return;
        if (tapCount <= 0)
        {
            var near = now - lastTapTime <= TapInterval && Vector2.Distance(position, lastTapPosition) <= TapDistance;
            tapCount = near ? lastTapCount + 1 : 1;
        }
        lastTapTime = now;
        lastTapPosition = position;
        lastTapCount = tapCount;
        fingers.Add(new Finger { Id = id, Position = position, Previous = position, Began = true, TapCount = tapCount });
    }

    public void Move(int id, Vector2 position)
    {
        if (Find(id) is not { } f || f.EndPending) return;
        f.Moved |= position != f.Position;
        f.Position = position;
    }

    public void Up(int id, Vector2 position, bool cancel)
    {
        if (Find(id) is not { } f) return;
        if (!cancel) f.Position = position;
        if (cancel) f.Canceled = true;
        else if (f.Began) f.EndPending = true; // seen as began this frame, ended the next
        else f.Ended = true;
    }

    public void CancelAll()
    {
        foreach (var f in fingers)
            if (!f.Ended) f.Canceled = true;
    }

    /// <summary>Builds this frame's list, in the order the fingers came down.</summary>
    public void Publish()
    {
        frame.Clear();
        foreach (var f in fingers)
        {
            var phase = f.Canceled ? TouchPhase.Canceled
                : f.Ended ? TouchPhase.Ended
                : f.Began ? TouchPhase.Began
                : f.Moved ? TouchPhase.Moved
                : TouchPhase.Stationary;
            var delta = f.Began ? Vector2.Zero : f.Position - f.Previous;
            frame.Add(new Touch(f.Id, f.Position, delta, phase, f.TapCount));
        }
    }

    Finger? Find(int id)
    {
        foreach (var f in fingers)
            if (f.Id == id && !f.Ended && !f.Canceled) return f;
        return null;
    }
}
