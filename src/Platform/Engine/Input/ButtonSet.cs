namespace Vyx.Engine;

/// <summary>
/// Held state and this frame's edges of a row of buttons. A press and release reported within one frame
/// keeps the button held for that frame and releases it in the next, so every press is seen.
/// </summary>
internal sealed class ButtonSet(int count)
{
    readonly bool[] held = new bool[count];
    readonly int[] downAt = new int[count];
    readonly int[] upAt = new int[count];
    readonly List<int> deferredUps = [];
    int frame = 1;

    public int Count => held.Length;

    public bool Held(int i) => (uint)i < (uint)held.Length && held[i];

    public bool Down(int i) => (uint)i < (uint)held.Length && downAt[i] == frame;

    public bool Up(int i) => (uint)i < (uint)held.Length && upAt[i] == frame;

    public bool AnyHeld
    {
        get
        {
            foreach (var h in held)
                if (h) return true;
            return false;
        }
    }

    /// <summary>Starts a frame: edges of the last frame end, deferred releases happen.</summary>
    public void NextFrame()
    {
        frame++;
        foreach (var i in deferredUps) Release(i);
        deferredUps.Clear();
    }

    public void Set(int i, bool down)
    {
        if ((uint)i >= (uint)held.Length) return;
        if (down)
        {
            if (held[i]) return;
            held[i] = true;
            downAt[i] = frame;
        }
        else if (held[i])
        {
            if (downAt[i] == frame)
            {
                if (!deferredUps.Contains(i)) deferredUps.Add(i);
            }
            else Release(i);
        }
    }

    public void ReleaseAll()
    {
        for (var i = 0; i < held.Length; i++) Set(i, false);
    }

    void Release(int i)
    {
        if (!held[i]) return;
        held[i] = false;
        upAt[i] = frame;
    }
}
