using System.Numerics;
using Vyx.Engine;

namespace Vyx.App;

/// <summary>What the scene's button does: counts presses, pulses, turns its icon and gives the cube a turn. Its look is built by <see cref="ProvingButtonLook"/>.</summary>
internal sealed class ProvingButton : Component
{
    public const string TurnTrigger = "Turn";

    public Label? Caption;
    public Spin? Cube;

    /// <summary>Turns the button's icon once a press.</summary>
    public Animator? Icon;

    /// <summary>How often the button was pressed.</summary>
    public int Presses { get; private set; }

    public void OnPress()
    {
        Presses++;
        if (Caption) Caption!.Text = Presses == 1 ? "Pressed once" : $"Pressed {Presses} times";
        // A quick press-in and spring back.
        Transform.LocalScale = new Vector3(0.94f);
        Transform.ScaleTo(1, 0.35f).SetEase(Ease.OutBack);
        if (Cube) Cube!.Kick();
        if (Icon) Icon!.SetTrigger(TurnTrigger);
    }
}
