/*
 * Lays out a world canvas with a column of text on the left and a camera picture with its caption
 * on the right. Build runs once and only places things: it hands the labels and the image to
 * HeadsetStatus and CameraPreview, which fill them in from their own updates.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.App;

/// <summary>
/// The panel 2.4 units ahead: what the rig shows, in words, and the keys that change it. Its right side is
/// kept free for the headset camera's preview.
/// </summary>
internal static class HeadsetPanel
{
    public const float Distance = 2.4f;
    public const float Width = 800, Height = 400;
    /// <summary>
    /// The words end at 40 + 420 = 460 and the picture starts at 800 - 40 - 256 = 504, which leaves
    /// 44 pixels between them; widening the column eats into that.
    /// </summary>
    const float Margin = 40, ColumnWidth = 420;

    public static void Build()
    {
        var panel = HeadsetUi.Canvas("Panel", new Vector3(-0.05f, 0.02f, Distance), Width, Height);
        ThemedTemplates.Plate(panel, HeadsetLook.Surface, (int)HeadsetLook.Radius);
        var words = ThemedTemplates.Place(panel.Transform, "Words", Margin, Margin, ColumnWidth, Height - 2 * Margin).Transform;
        Line(words, "Title", "Headset", 0, HeadsetLook.TitleSize, HeadsetLook.SemiBold, HeadsetLook.TextPrimary);
        Line(words, "Distance", "2.4 units", 44, HeadsetLook.SmallSize, HeadsetLook.Regular, HeadsetLook.TextSecondary);
        var status = panel.SceneObject.AddComponent<HeadsetStatus>();
        // Tops count from the column, which itself starts at Margin, so 88 here is 128 on the
        // panel. The labels start empty because HeadsetStatus writes them once the rig has its
        // cameras.
        status.Device = Line(words, "Device", "", 88, HeadsetLook.BodySize, HeadsetLook.Regular, HeadsetLook.TextPrimary);
        status.Display = Line(words, "Display", "", 124, HeadsetLook.BodySize, HeadsetLook.Regular, HeadsetLook.TextPrimary);
        status.Mode = Line(words, "Mode", "", 160, HeadsetLook.BodySize, HeadsetLook.Regular, HeadsetLook.TextPrimary);
        status.Eyes = Line(words, "Eyes", "", 196, HeadsetLook.BodySize, HeadsetLook.Regular, HeadsetLook.TextSecondary);
        status.Keys = Line(words, "Keys", "", Height - 2 * Margin - 24, HeadsetLook.SmallSize, HeadsetLook.Regular, HeadsetLook.Accent);
        // The camera's picture, 16:9, level with the words, dark until the camera shows.
        var preview = panel.SceneObject.AddComponent<CameraPreview>();
        // Placed on the panel and not in the column, so Margin is added to 88 to meet the Device
        // line.
        preview.Picture = ThemedTemplates.Place(panel.Transform, "Camera preview", Width - Margin - 256, Margin + 88, 256, 144).SceneObject.AddComponent<RawImage>();
        // CameraPreview turns this white when it binds the camera's texture.
        preview.Picture.Color = HeadsetLook.Panel;
        preview.Picture.RaycastTarget = false;
        preview.Caption = ThemedTemplates.Text(ThemedTemplates.Place(panel.Transform, "Camera caption", Width - Margin - 256, Margin + 88 + 144 + HeadsetLook.Step, 256,
            HeadsetLook.SmallSize * 1.6f), "", HeadsetLook.SmallSize, HeadsetLook.Regular, HeadsetLook.TextSecondary, TextAlignment.TopLeft);
    }

    static Label Line(Transform column, string name, string text, float top, float size, FontAsset font, Color color) =>
        ThemedTemplates.Text(ThemedTemplates.Place(column, name, 0, top, ColumnWidth, size * 1.6f), text, size, font, color, TextAlignment.TopLeft);
}
