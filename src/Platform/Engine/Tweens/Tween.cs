namespace Vyx.Engine;

/// <summary>
/// Something that changes over time and then completes: a property tween or a <see cref="Sequence"/>.
/// It starts after its delay (taking its start value then), moves by the run's clock (scaled, or unscaled
/// with <see cref="TweenSettings.SetUpdate{T}"/>) from the frame after it was made, and completes once.
/// A tween whose target is destroyed ends silently, without completion. Main thread.
/// </summary>
public abstract class Tween
{
    Action? onComplete, onUpdate;
    float delayLeft;

    protected Tween(float duration) => Duration = Math.Max(0, duration);

    /// <summary>Seconds after the delay; for a sequence, its whole timeline.</summary>
    public float Duration { get; private protected set; }

    public float Delay { get; private set; }

    public Ease Ease { get; internal set; } = Ease.Unset;

    public bool Unscaled { get; internal set; }

    /// <summary>The object the tween moves; its death ends the tween.</summary>
    public object? Target { get; internal set; }

    /// <summary>Which property of the target it moves; a newer tween on the same one replaces it.</summary>
    internal string? Property { get; set; }

    /// <summary>Not yet completed or killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsComplete { get; private set; }

    /// <summary>Seconds since the delay ended.</summary>
    public float Elapsed { get; private set; }

    internal bool Started { get; private set; }

    internal Sequence? Owner { get; set; }

    internal int CreatedFrame { get; set; } = -1;

    internal void DelayBy(float seconds) => Delay = delayLeft = Math.Max(0, seconds);

    internal void AddOnComplete(Action a) => onComplete += a;

    internal void AddOnUpdate(Action a) => onUpdate += a;

    internal virtual bool TargetAlive => Target is not EngineObject e || !e.IsDestroyed;

    /// <summary>Takes the start values.</summary>
    private protected abstract void Begin();

    /// <summary>Shows the value at <paramref name="progress"/> (0..1 of the duration, not yet eased).</summary>
    private protected abstract void Show(float progress);

    /// <summary>Ends it. With <paramref name="complete"/> it first jumps to the end and completes.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete)
        {
            Goto(Duration);
            if (IsActive) Finish();
            return;
        }
        End();
    }

    /// <summary>A frame step for a tween that runs by itself; false once it is over.</summary>
    internal bool Step(float dt)
    {
        if (!IsActive) return false;
        if (!TargetAlive)
        {
            End();
            return false;
        }
        if (delayLeft > 0)
        {
            delayLeft -= dt;
            if (delayLeft > 0) return true;
            dt = -delayLeft;
            delayLeft = 0;
        }
        Goto(Elapsed + dt);
        return IsActive;
    }

    /// <summary>Moves to <paramref name="time"/> seconds after the delay: starts on the way, completes at the end.</summary>
    internal void Goto(float time)
    {
        if (!IsActive) return;
        if (!Started)
        {
            Started = true;
            TweenRunner.Current.Claim(this);
            Begin();
            if (!IsActive) return;
        }
        // Steps summed in floats fall short by a hair: thirty steps of 0.1 s must finish a 3 s tween.
        Elapsed = time >= Duration - 1e-5f ? Duration : Math.Max(0, time);
        Show(Duration <= 0 ? 1 : Elapsed / Duration);
        if (!IsActive) return;
        onUpdate?.Invoke();
        if (Elapsed >= Duration && IsActive) Finish();
    }

    void Finish()
    {
        IsComplete = true;
        End();
        onComplete?.Invoke();
    }

    /// <summary>Ends without completing.</summary>
    internal void End()
    {
        if (!IsActive) return;
        IsActive = false;
        TweenRunner.Current.Ended(this);
        OnEnded();
    }

    private protected virtual void OnEnded() { }

    private protected float Eased(float progress) => Easing.Evaluate(Ease, progress);
}
