/*
 * Supplies the exclusive-group base with the radio buttons' list, remembered button and click
 * binding.
 */
using Vyx.Engine;

namespace VYXSDK;

/// <summary>Keeps at most one radio button under <see cref="VYXExclusiveGroup{T}.content"/> on.</summary>
public sealed class VYXUIPrimaryRadioButtonGroup : VYXExclusiveGroup<VYXUIPrimaryRadioButton>
{
    [RunState] public List<VYXUIPrimaryRadioButton> radioButtons = [];
    [RunState] public VYXUIPrimaryRadioButton? prevRadioButton;

    protected override List<VYXUIPrimaryRadioButton> Members => radioButtons;

    protected override VYXUIPrimaryRadioButton? Previous
    {
        get => prevRadioButton;
        set => prevRadioButton = value;
    }

    /// <summary>
    /// While this is set, a click calls the group instead of toggling the button; disabling the
    /// button clears it.
    /// </summary>
    protected override void Bind(VYXUIPrimaryRadioButton member) => member.parentClickHandler = OnItemClick;
}
