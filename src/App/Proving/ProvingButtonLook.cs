/*
 * Assembles the proving scene's button in code: a plate with icon and label, a caption next to it,
 * and the ProvingButton that reacts to presses. Build creates the parts first, then hands the
 * caption, cube and icon animator to that component and binds its OnPress to the click. IconTurn
 * supplies the animation that OnPress sets off through the shared TurnTrigger name.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.App;

/// <summary>The button's look: an accent pill whose rest, hover, press and disabled tints differ at a glance, and a caption beside it.</summary>
internal static class ProvingButtonLook
{
    public const float Width = 208;
    public const float Height = 48;

    public static ProvingButton Build(Transform parent, float x, float y, Spin cube)
    {
        var rect = ThemedTemplates.Place(parent, "Spin Button", x, y, Width, Height);
        // The radius of 24 is half of Height, which makes the ends round; change the two together.
        var face = ThemedTemplates.Plate(rect, Color.White, 24);
        var button = rect.SceneObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.Colors = ProvingLook.Tints(ProvingLook.Accent);
        var icon = ThemedTemplates.Place(rect.Transform, "Icon", 24, 14, 20, 20);
        // A centred pivot makes the icon turn about its middle. The position then has to name the
        // centre: 24 + 10 = 34 across and 14 + 10 = 24 down, negative because y grows upwards
        // here.
        icon.Pivot = new Vector2(0.5f, 0.5f);
        icon.AnchoredPosition = new Vector2(34, -24);
        ThemedTemplates.Icon(icon, Icons.Refresh, 20, ProvingLook.OnAccent);
        var turner = icon.SceneObject.AddComponent<Animator>();
        turner.Controller = IconTurn();
        // Runs from 52 to 184, leaving at the right the same 24 that the icon has at the left.
        var label = ThemedTemplates.Place(rect.Transform, "Label", 52, 0, Width - 76, Height);
        ThemedTemplates.Text(label, "Give it a spin", ProvingLook.BodySize, ProvingLook.SemiBold, ProvingLook.OnAccent, TextAlignment.Center);

        // Placed under the parent, not the button, so the press pulse that scales the button
        // leaves the caption alone.
        var caption = ThemedTemplates.Place(parent, "Presses", x + Width + 2 * ProvingLook.Step, y, 240, Height);
        var presser = rect.SceneObject.AddComponent<ProvingButton>();
        presser.Caption = ThemedTemplates.Text(caption, "Not pressed yet", ProvingLook.SmallSize, ProvingLook.Regular, ProvingLook.TextSecondary, TextAlignment.Left);
        presser.Cube = cube;
        presser.Icon = turner;
        button.OnClick.Bind(presser.OnPress);
        return presser;
    }

    /// <summary>The icon at rest, and a full turn against the clock that eases out and settles back at rest.</summary>
    static AnimatorController IconTurn()
    {
        // The first quarter second covers 250 degrees and the second only 110, hence the slowing
        // down. Ending on 360, which looks like 0, lets the return to rest pass without a jump.
        var turn = new AnimationClip("Turn").LocalEulerAngles("", (0, Vector3.Zero), (0.25f, new Vector3(0, 0, 250)), (0.5f, new Vector3(0, 0, 360)));
        var controller = new AnimatorController("Icon").AddTriggers(ProvingButton.TurnTrigger);
        var rest = controller.AddState("Rest");
        var turning = controller.AddState("Turn", turn);
        controller.DefaultState = rest;
        // Any state includes the turn itself, so a press in mid-turn starts it over.
        controller.AddAnyStateTransition(turning).When(ProvingButton.TurnTrigger).CanTransitionToSelf = true;
        // Needs no trigger: the icon goes back to rest once the clip has played.
        turning.AddTransition(rest).AfterExitTime();
        return controller;
    }
}
