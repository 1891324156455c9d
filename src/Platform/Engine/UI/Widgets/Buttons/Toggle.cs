namespace Vyx.Engine;

/// <summary>
/// An on-off selectable: a click or submit flips <see cref="IsOn"/>, which shows or hides <see cref="Graphic"/>
/// (a check mark) and raises <see cref="OnValueChanged"/> only when the value really changed. In a
/// <see cref="ToggleGroup"/> turning one on turns the others off, and the last one on stays on unless the group
/// allows all off.
/// </summary>
public class Toggle : Selectable, IPointerClickHandler, IUISubmitHandler
{
    public enum ToggleTransition { None, Fade }

    [Configured] bool isOn;
    [Configured] ToggleTransition toggleTransition = ToggleTransition.Fade;
    [Configured] Graphic? graphic;
    [Configured] ToggleGroup? group;
    [Configured] SceneEvent<bool> onValueChanged = new();

    public bool IsOn
    {
        get => isOn;
        set => Set(value, true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    /// <summary>Whether the check mark fades (0.1 s) or switches at once.</summary>
    public ToggleTransition CheckTransition { get => toggleTransition; set => toggleTransition = value; }

    /// <summary>Shown while on.</summary>
    public Graphic? Graphic
    {
        get => graphic is not null && graphic ? graphic : null;
        set
        {
            graphic = value;
            PlayEffect(true);
        }
    }

    public SceneEvent<bool> OnValueChanged
    {
        get => onValueChanged;
        set => onValueChanged = value ?? new SceneEvent<bool>();
    }

    public ToggleGroup? Group
    {
        get => group is not null && group ? group : null;
        set
        {
            if (group == value) return;
            group?.UnregisterToggle(this);
            group = value;
            if (group is not null && IsActive()) group.RegisterToggle(this);
            if (group is not null && isOn && IsActive()) group.NotifyToggleOn(this);
        }
    }

    void Set(bool value, bool notify)
    {
        if (isOn == value) return;
        var old = isOn;
        isOn = value;
        if (Group is { } g && g.IsActiveAndEnabled && IsActive())
        {
            if (isOn || (!g.AnyTogglesOn() && !g.AllowSwitchOff))
            {
                isOn = true;
                g.NotifyToggleOn(this, notify);
            }
        }
        PlayEffect(toggleTransition == ToggleTransition.None);
        if (notify && isOn != old) onValueChanged.Invoke(isOn);
    }

    void PlayEffect(bool instant)
    {
        if (Graphic is not { } g) return;
        g.CrossFadeAlpha(isOn ? 1 : 0, instant || !IsActive() ? 0 : 0.1f, true);
    }

    void InternalToggle()
    {
        if (!IsActive() || !IsInteractable()) return;
        IsOn = !isOn;
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button != PointerEventData.InputButton.Left) return;
        InternalToggle();
    }

    public virtual void OnSubmit(BaseEventData eventData) => InternalToggle();

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (Group is { } g)
        {
            g.RegisterToggle(this);
            if (isOn) g.NotifyToggleOn(this, false);
        }
        PlayEffect(true);
    }

    protected internal override void OnDisable()
    {
        Group?.UnregisterToggle(this);
        base.OnDisable();
    }
}
