namespace Vyx.Engine;

public enum CursorLockMode : byte
{
    None,
    /// <summary>Held in the window's centre and hidden; the mouse still reports motion.</summary>
    Locked,
    /// <summary>Kept inside the window.</summary>
    Confined,
}

/// <summary>The system cursor's wishes for the current run; the window applies them when <see cref="Changed"/> fires.</summary>
public static class Cursor
{
    static readonly RunStatic<CursorLockMode> lockState = new();
    static readonly RunStatic<bool> visible = new(() => true);
    static readonly RunEvent<Action> changed = new();

    public static CursorLockMode LockState
    {
        get => lockState.Value;
        set
        {
            if (lockState.Value == value) return;
            lockState.Value = value;
            changed.Handlers?.Invoke();
        }
    }

    public static bool Visible
    {
        get => visible.Value;
        set
        {
            if (visible.Value == value) return;
            visible.Value = value;
            changed.Handlers?.Invoke();
        }
    }

    /// <summary>Raised on the main thread after the lock state or visibility changed.</summary>
    public static event Action Changed { add => changed.Add(value); remove => changed.Remove(value); }
}
