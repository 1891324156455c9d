using Vyx.Engine;

namespace Vyx.Samples.ToolkitEffects;

/// <summary>Holds the value a drop-down last reported.</summary>
public sealed class DropDownUI : Component
{
    public int value;

    public void OnValueChange(int selectedValue) => value = selectedValue;
}
