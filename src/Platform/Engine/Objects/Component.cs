using System.Collections;
using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. Override the hooks you need; the engine calls only
/// the ones a type overrides. Order within a frame: <see cref="OnWake"/> and <see cref="OnEnable"/> inside
/// the call that activates or adds the component, <see cref="OnStart"/> before its first update, then
/// <see cref="OnFixedUpdate"/>, <see cref="OnUpdate"/>, <see cref="OnLateUpdate"/> each frame. A hook that
/// throws is logged and the frame goes on. All hooks run on the main thread.
/// </summary>
public abstract class Component : EngineObject
{
    bool enabled = true;
    SceneObject? sceneObject;

    protected Component() : base("") { }

    public SceneObject SceneObject => sceneObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached");

    public Transform Transform => SceneObject.Transform;

    public override string Name
    {
        get => sceneObject?.Name ?? "";
        set => SceneObject.Name = value;
    }

    public string Tag
    {
        get => SceneObject.Tag;
        set => SceneObject.Tag = value;
    }

    public bool CompareTag(string tag) => SceneObject.Tag == tag;

    /// <summary>Disabling runs <see cref="OnDisable"/> at once and stops updates; routines and timed calls go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (sceneObject is not null && !IsDestroyed) sceneObject.Run.Lifecycle.EnabledChanged(this);
        }
    }

    public bool IsActiveAndEnabled => enabled && State == LifeState.Enabled;

    internal LifeState State { get; set; }

    internal bool Woken { get; set; }

    internal bool Started { get; set; }

    /// <summary>Inside its own <see cref="OnWake"/>.</summary>
    internal bool Waking { get; set; }

    internal void Attach(SceneObject o) => sceneObject = o;

    internal SceneObject? SceneObjectOrNull => sceneObject;

    protected internal virtual void OnWake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnStart() { }
    protected internal virtual void OnFixedUpdate() { }
    protected internal virtual void OnUpdate() { }
    protected internal virtual void OnLateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>The application was paused (minimised) or resumed. Once "false" at start-up, before any start.</summary>
    protected internal virtual void OnPause(bool paused) { }

    /// <summary>The window gained or lost focus; losing focus does not pause.</summary>
    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>
    /// A post-process pass on a camera's object: called after the camera drew into <paramref name="source"/>.
    /// Draw the result with <see cref="Graphics.Blit(Texture, RenderTexture?, Material?)"/>; a null
    /// <paramref name="destination"/> is the camera's viewport on the screen. Nothing drawn leaves the viewport black.
    /// </summary>
    protected internal virtual void OnRenderImage(RenderTexture source, RenderTexture? destination) { }

    /// <summary>After cloning copied the configured fields from <paramref name="source"/>; before the copy wakes.</summary>
    protected internal virtual void OnCloned(Component source) { }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();
    public bool TryGetComponent<T>(out T component) where T : class => SceneObject.TryGetComponent(out component);
    public T[] GetComponents<T>() where T : class => SceneObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInParent<T>(includeInactive);
    public T AddComponent<T>() where T : Component, new() => SceneObject.AddComponent<T>();

    /// <summary>Live components of a type in the loaded scenes, on active objects unless asked.</summary>
    public static T? FindFirst<T>(bool includeInactive = false) where T : class => EngineRun.Current.Scenes.FindFirst<T>(includeInactive);

    public static T[] FindAll<T>(bool includeInactive = false) where T : class => EngineRun.Current.Scenes.FindAll<T>(includeInactive);

    // ---- routines ----

    /// <summary>Runs <paramref name="steps"/> at once up to its first wait. It dies when the object is
    /// deactivated or destroyed, not when the component is disabled. On an inactive object it only logs.</summary>
    public Routine StartRoutine(IEnumerator steps) => SceneObject.Run.Scheduler.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopRoutine(IEnumerator? steps) => SceneObject.Run.Scheduler.Stop(this, steps);

    public void StopAllRoutines() => SceneObject.Run.Scheduler.StopAll(this);

    // ---- timed calls by name ----

    /// <summary>Calls the parameterless method <paramref name="method"/> (private included) after a scaled delay.
    /// Calls stack up, fire on inactive objects too and die with the component; a zero delay fires after this frame's updates, never inside this call.</summary>
    public void Invoke(string method, float delay) => SceneObject.Run.Scheduler.Invoke(this, method, delay, -1f);

    public void InvokeRepeating(string method, float delay, float rate) => SceneObject.Run.Scheduler.Invoke(this, method, delay, rate);

    public void CancelInvoke() => SceneObject.Run.Scheduler.CancelInvoke(this, null);

    public void CancelInvoke(string method) => SceneObject.Run.Scheduler.CancelInvoke(this, method);

    public bool IsInvoking(string method) => SceneObject.Run.Scheduler.IsInvoking(this, method);

    public bool IsInvoking() => SceneObject.Run.Scheduler.IsInvoking(this, null);

    // ---- messages by name ----

    /// <summary>Calls <paramref name="method"/> on every component of this object that has it, private methods included.</summary>
    public void SendMessage(string method, object? argument = null, bool requireReceiver = false)
        => Messages.Send(SceneObject, method, argument, requireReceiver);
}

internal enum LifeState : byte
{
    Created,
    Disabled,
    Enabled,
    Destroyed,
}
