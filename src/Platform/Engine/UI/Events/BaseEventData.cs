namespace Vyx.Engine;

/// <summary>
/// The record an event carries, made for one event system. A handler that dealt with the event calls
/// <see cref="Use"/>; the record is reused, and <see cref="Reset"/> clears the flag before the next event.
/// </summary>
public class BaseEventData
{
    public BaseEventData(EventSystem? eventSystem) => EventSystem = eventSystem;

    public virtual void Reset() => IsUsed = false;

    public virtual void Use() => IsUsed = true;

    public virtual bool Used => IsUsed;

    bool IsUsed { get; set; }

    public EventSystem? EventSystem { get; }

    public BaseInputModule? CurrentInputModule => EventSystem?.CurrentInputModule;

    /// <summary>The event system's selection; setting it selects through the event system.</summary>
    public SceneObject? SelectedObject
    {
        get => EventSystem?.CurrentSelected;
        set => EventSystem?.SetSelectedObject(value, this);
    }
}

/// <summary>A move of the selection: a vector and its main direction.</summary>
public class AxisEventData(EventSystem? eventSystem) : BaseEventData(eventSystem)
{
    public System.Numerics.Vector2 MoveVector { get; set; }

    public MoveDirection MoveDir { get; set; } = MoveDirection.None;
}

public enum MoveDirection
{
    Left,
    Up,
    Right,
    Down,
    None,
}
