using System.Text;

namespace Vyx.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object: parameters steer the moves between states, and
/// the states' clips set properties and fire events on this object. Without a controller it does nothing.
/// Parameters that the controller does not declare are ignored, as are writes while the object is
/// inactive; deactivating the object resets the parameters, and activating it restarts the default state.
/// It plays once a frame after the updates and before the late updates. Main thread.
/// </summary>
public sealed class Animator : Component
{
    float[] values = [];
    AnimatorController? valuesFor;
    AnimatorPlayback? playback;

    [field: Configured] public AnimatorController? Controller { get; set; }

    [field: Configured] public float Speed { get; set; } = 1;

    [field: Configured] public AnimatorUpdateMode UpdateMode { get; set; }

    /// <summary>A stable hash of a parameter or state name; the same in every run.</summary>
    public static int StringToHash(string name)
    {
        // FNV-1a over UTF-8.
        var h = 2166136261u;
        Span<byte> buffer = stackalloc byte[256];
        var bytes = Encoding.UTF8.GetByteCount(name) <= buffer.Length ? buffer[..Encoding.UTF8.GetBytes(name, buffer)] : Encoding.UTF8.GetBytes(name);
        foreach (var b in bytes) h = (h ^ b) * 16777619u;
        return unchecked((int)h);
    }

    // ---- parameters ----

    public void SetTrigger(string name) => SetTrigger(StringToHash(name));

    public void SetTrigger(int id) => Write(id, 1);

    public void ResetTrigger(string name) => ResetTrigger(StringToHash(name));

    public void ResetTrigger(int id) => Write(id, 0);

    public void SetBool(string name, bool value) => Write(StringToHash(name), value ? 1 : 0);

    public void SetBool(int id, bool value) => Write(id, value ? 1 : 0);

    public bool GetBool(string name) => Read(StringToHash(name)) != 0;

    public bool GetBool(int id) => Read(id) != 0;

    public void SetFloat(string name, float value) => Write(StringToHash(name), value);

    public void SetFloat(int id, float value) => Write(id, value);

    public float GetFloat(string name) => Read(StringToHash(name));

    public float GetFloat(int id) => Read(id);

    public void SetInteger(string name, int value) => Write(StringToHash(name), value);

    public void SetInteger(int id, int value) => Write(id, value);

    public int GetInteger(string name) => (int)Read(StringToHash(name));

    public int GetInteger(int id) => (int)Read(id);

    // ---- playback ----

    /// <summary>The state playing (during a cross-fade, the one fading in); none without a controller.</summary>
    public AnimatorStateInfo GetCurrentStateInfo() => playback?.Info ?? default;

    public string CurrentStateName => playback?.Info.Name ?? "";

    public bool IsInTransition => playback?.Blending ?? false;

    /// <summary>Puts every animated property back as it was first found, resets the parameters and
    /// restarts the default state.</summary>
    public void Rebind()
    {
        valuesFor = null;
        playback?.RestoreDefaults();
        playback = null;
        if (IsActiveAndEnabled) Restart();
    }

    /// <summary>Jumps to a state of the controller at a normalised time, without a fade.</summary>
    public void Play(string stateName, float normalizedTime = 0)
    {
        if (Controller?.FindState(stateName) is not { } s) return;
        if (playback?.Controller != Controller) Restart();
        playback?.Enter(s, 0, normalizedTime);
    }

    protected internal override void OnEnable()
    {
        MotionStep.Current.Animators.Add(this);
        Restart();
    }

    protected internal override void OnDisable()
    {
        MotionStep.Current.Animators.Remove(this);
        valuesFor = null;
    }

    internal void Tick()
    {
        var controller = Controller;
        if (controller is null) return;
        if (playback?.Controller != controller) Restart();
        var dt = (UpdateMode == AnimatorUpdateMode.UnscaledTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime) * Speed;
        playback!.Step(dt);
    }

    void Restart()
    {
        var controller = Controller;
        if (controller is null)
        {
            playback = null;
            return;
        }
        if (playback is null || playback.Controller != controller) playback = new AnimatorPlayback(this, controller);
        else playback.Enter(controller.DefaultState, 0, 0);
    }

    // ---- parameter store ----

    internal float Read(int id)
    {
        var c = Controller;
        if (c is null) return 0;
        var i = c.IndexOf(id);
        if (i < 0) return 0;
        Values(c);
        return values[i];
    }

    internal void Write(int id, float value)
    {
        var c = Controller;
        if (c is null || !SceneObject.ActiveInHierarchy) return;
        var i = c.IndexOf(id);
        if (i < 0) return;
        Values(c);
        values[i] = value;
    }

    /// <summary>The value array for <paramref name="c"/>, made from its defaults when the controller changed or grew.</summary>
    void Values(AnimatorController c)
    {
        if (valuesFor == c && values.Length == c.Parameters.Count) return;
        var fresh = new float[c.Parameters.Count];
        for (var i = 0; i < fresh.Length; i++)
            fresh[i] = valuesFor == c && i < values.Length ? values[i] : c.Parameters[i].DefaultValue;
        values = fresh;
        valuesFor = c;
    }
}
