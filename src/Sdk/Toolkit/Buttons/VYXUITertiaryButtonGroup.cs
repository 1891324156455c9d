/*
 * Supplies the state the generic exclusive group works on for tertiary buttons: the member list
 * and the previous button. Bind assigns the click handler instead of adding to it, so OnItemClick
 * replaces any earlier handler.
 */
using Vyx.Engine;

namespace VYXSDK;

/// <summary>Keeps at most one of the tertiary buttons under <see cref="VYXExclusiveGroup{T}.content"/> on.</summary>
public sealed class VYXUITertiaryButtonGroup : VYXExclusiveGroup<VYXUITertiaryButton>
{
    [RunState] public List<VYXUITertiaryButton> tertaryButtons = [];
    [RunState] public VYXUITertiaryButton? prevTertaryButton;

    protected override List<VYXUITertiaryButton> Members => tertaryButtons;

    protected override VYXUITertiaryButton? Previous
    {
        get => prevTertaryButton;
        set => prevTertaryButton = value;
    }

    protected override void Bind(VYXUITertiaryButton member) => member.parentClickHandler = OnItemClick;
}
