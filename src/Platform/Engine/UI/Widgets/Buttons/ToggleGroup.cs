namespace Vyx.Engine;

/// <summary>Keeps at most one of its toggles on; with <see cref="AllowSwitchOff"/> off, exactly one once any is.</summary>
public class ToggleGroup : UIComponent
{
    [Configured] bool allowSwitchOff;
    readonly List<Toggle> toggles = [];

    public bool AllowSwitchOff
    {
        get => allowSwitchOff;
        set => allowSwitchOff = value;
    }

    public IReadOnlyList<Toggle> Toggles => toggles;

    public void RegisterToggle(Toggle t)
    {
        if (!toggles.Contains(t)) toggles.Add(t);
    }

    public void UnregisterToggle(Toggle t) => toggles.Remove(t);

    /// <summary>Turns the others off, notifying them when <paramref name="sendCallback"/>.</summary>
    public void NotifyToggleOn(Toggle toggle, bool sendCallback = true)
    {
        if (!toggles.Contains(toggle)) throw new ArgumentException($"toggle '{toggle.Name}' is not in group '{Name}'", nameof(toggle));
        foreach (var t in toggles.ToArray())
        {
            if (t == toggle) continue;
            if (sendCallback) t.IsOn = false;
            else t.SetIsOnWithoutNotify(false);
        }
    }

    public bool AnyTogglesOn() => toggles.Exists(static t => t.IsOn);

    public Toggle? GetFirstActiveToggle() => toggles.Find(static t => t.IsOn);

    /// <summary>One on when switching off is not allowed, and never more than one.</summary>
    public void EnsureValidState()
    {
        if (!allowSwitchOff && !AnyTogglesOn() && toggles.Count > 0) toggles[0].IsOn = true;
        var on = GetFirstActiveToggle();
        if (on is not null) NotifyToggleOn(on);
    }

    protected internal override void OnStart() => EnsureValidState();
}
