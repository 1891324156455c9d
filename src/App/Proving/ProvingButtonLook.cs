using Vyx.Engine;

namespace Vyx.App;

/// <summary>The button's look: an accent pill whose rest, hover, press and disabled tints differ at a glance, and a caption beside it.</summary>
internal static class ProvingButtonLook
{
    public const float Width = 208;
    public const float Height = 48;

    public static ProvingButton Build(Transform parent, float x, float y, Spin cube)
    {
        var rect = ProvingUi.Place(parent, "Spin Button", x, y, Width, Height);
        var face = ProvingUi.Surface(rect, Color.White, 24);
        var button = rect.SceneObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.Colors = ProvingLook.Tints(ProvingLook.Accent);
        ProvingUi.Icon(ProvingUi.Place(rect.Transform, "Icon", 24, 14, 20, 20), Icons.Refresh, 20, ProvingLook.OnAccent);
        var label = ProvingUi.Place(rect.Transform, "Label", 52, 0, Width - 76, Height);
        ProvingUi.Text(label, "Give it a spin", ProvingLook.BodySize, ProvingLook.SemiBold, ProvingLook.OnAccent, TextAlignment.Center);

        var caption = ProvingUi.Place(parent, "Presses", x + Width + 2 * ProvingLook.Step, y, 240, Height);
        var presser = rect.SceneObject.AddComponent<ProvingButton>();
        presser.Caption = ProvingUi.Text(caption, "Not pressed yet", ProvingLook.SmallSize, ProvingLook.Regular, ProvingLook.TextSecondary, TextAlignment.Left);
        presser.Cube = cube;
        button.OnClick.Bind(presser.OnPress);
        return presser;
    }
}
