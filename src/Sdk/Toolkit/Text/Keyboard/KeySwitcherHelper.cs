using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>Switches between two key holders with a toggle: on shows <see cref="specialKeyHolder"/>, off <see cref="alphabetKeyHolder"/>.</summary>
public sealed class KeySwitcherHelper : Component
{
    public SceneObject? specialKeyHolder;
    public SceneObject? alphabetKeyHolder;
    public VYXUIToggle? toggleBtn;

    public void KeyToggle(bool state)
    {
        specialKeyHolder?.SetActive(state);
        alphabetKeyHolder?.SetActive(!state);
        if (toggleBtn is not null) toggleBtn.isOn = state;
    }
}
