namespace Vyx.Engine;

/// <summary>
/// The run's hub of UI input: it keeps the selected object, asks the raycasters what a pointer is over, and
/// each frame sends update-selected to the selection and lets the active input module process input.
/// The first enabled event system becomes <see cref="Current"/>.
/// </summary>
public class EventSystem : Component
{
    static readonly RunStatic<List<EventSystem>> systems = new(static () => []);
    static readonly RunStatic<EventSystem?> current = new();

    [Configured] SceneObject? firstSelected;
    [Configured] bool sendNavigationEvents = true;
    [Configured] int pixelDragThreshold = 10;

    readonly List<BaseInputModule> modules = [];
    SceneObject? currentSelected;
    bool selecting;
    BaseEventData? dummy;

    /// <summary>The event system of this run: the one made current, else the first enabled one.</summary>
    public static EventSystem? Current
    {
        get
        {
            var c = current.Value;
            if (c is not null && c) return c;
            var list = systems.Value;
            return list.Count > 0 ? list[0] : null;
        }
        set => current.Value = value;
    }

    /// <summary>Selected when the system first updates.</summary>
    public SceneObject? FirstSelected
    {
        get => firstSelected;
        set => firstSelected = value;
    }

    /// <summary>Whether the module sends move, submit and cancel to the selection.</summary>
    public bool SendNavigationEvents
    {
        get => sendNavigationEvents;
        set => sendNavigationEvents = value;
    }

    /// <summary>Pixels a pointer must move after a press before a drag begins.</summary>
    public int PixelDragThreshold
    {
        get => pixelDragThreshold;
        set => pixelDragThreshold = Math.Max(0, value);
    }

    public SceneObject? CurrentSelected => currentSelected is not null && currentSelected ? currentSelected : null;

    public BaseInputModule? CurrentInputModule { get; private set; }

    /// <summary>True while a selection change sends its deselect and select events.</summary>
    public bool AlreadySelecting => selecting;

    BaseEventData Dummy => dummy ??= new BaseEventData(this);

    /// <summary>Makes <paramref name="selected"/> the selection: deselect goes to the old one, then select to the new one.
    /// Selecting from inside those events is refused with an error.</summary>
    public void SetSelectedObject(SceneObject? selected, BaseEventData? pointer = null)
    {
        if (selecting)
        {
            Log.Error($"Attempting to select {selected?.Name} while already selecting an object.");
            return;
        }
        if (selected is not null && !selected) selected = null;
        ForgetDestroyedSelection();
        if (selected == CurrentSelected) return;
        selecting = true;
        try
        {
            var data = pointer ?? Dummy;
            ExecuteEvents.Execute(CurrentSelected, data, ExecuteEvents.DeselectHandler);
            currentSelected = selected;
            ExecuteEvents.Execute(currentSelected, data, ExecuteEvents.SelectHandler);
        }
        finally
        {
            selecting = false;
        }
    }

    // A destroyed selection is forgotten, not kept: it would hold its whole screen in memory. It gets no deselect.
    void ForgetDestroyedSelection()
    {
        if (currentSelected is not null && currentSelected.IsDestroyed) currentSelected = null;
    }

    /// <summary>Every hit of the pointer, best first.</summary>
    public void RaycastAll(PointerEventData eventData, List<RaycastResult> results)
    {
        results.Clear();
        var casters = BaseRaycaster.All;
        for (var i = 0; i < casters.Count; i++)
        {
            var r = casters[i];
            if (!r.IsActiveAndEnabled) continue;
            try { r.Raycast(eventData, results); }
            catch (Exception e) { Log.Exception(e, $"{r.GetType().Name} on '{r.Name}'"); }
        }
        results.Sort(RaycastComparer.Compare);
    }

    /// <summary>Whether the pointer (any, for -1) is over an object that some raycaster hit.</summary>
    public bool IsPointerOverObject(int pointerId = -1)
    {
        foreach (var m in modules)
            if (m.IsActiveAndEnabled && m.IsPointerOverObject(pointerId)) return true;
        return false;
    }

    internal void AddModule(BaseInputModule m)
    {
        if (!modules.Contains(m)) modules.Add(m);
    }

    internal void RemoveModule(BaseInputModule m)
    {
        modules.Remove(m);
        if (CurrentInputModule == m) CurrentInputModule = null;
    }

    protected internal override void OnEnable()
    {
        systems.Value.Add(this);
        foreach (var m in SceneObject.GetComponents<BaseInputModule>()) AddModule(m);
    }

    protected internal override void OnDisable()
    {
        systems.Value.Remove(this);
        if (current.Value == this) current.Value = null;
        CurrentInputModule?.DeactivateModule();
        CurrentInputModule = null;
    }

    protected internal override void OnStart()
    {
        if (firstSelected is not null && firstSelected && CurrentSelected is null) SetSelectedObject(firstSelected);
    }

    protected internal override void OnUpdate()
    {
        ForgetDestroyedSelection();
        if (Current != this) return;
        foreach (var m in modules)
            if (m.IsActiveAndEnabled) Safely(m, static m => m.UpdateModule(), nameof(BaseInputModule.UpdateModule));
        ChooseModule();
        if (CurrentSelected is { } s) ExecuteEvents.Execute(s, Dummy, ExecuteEvents.UpdateSelectedHandler);
        if (CurrentInputModule is { } active) Safely(active, static m => m.Process(), nameof(BaseInputModule.Process));
    }

    /// <summary>The first module that asks to be active; else the current one while it is usable; else the first usable one.</summary>
    void ChooseModule()
    {
        BaseInputModule? wanting = null, usable = null;
        foreach (var m in modules)
        {
            if (!m.IsActiveAndEnabled || !m.IsModuleSupported()) continue;
            usable ??= m;
            if (m.ShouldActivateModule())
            {
                wanting = m;
                break;
            }
        }
        var current = CurrentInputModule;
        var keep = current is not null && current.IsActiveAndEnabled && current.IsModuleSupported();
        var next = wanting ?? (keep ? current : usable);
        if (next == current) return;
        current?.DeactivateModule();
        CurrentInputModule = next;
        next?.ActivateModule();
    }

    static void Safely(BaseInputModule m, Action<BaseInputModule> call, string name)
    {
        try { call(m); }
        catch (Exception e) { Log.Exception(e, $"{m.GetType().Name}.{name}"); }
    }
}
