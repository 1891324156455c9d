using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Sizes a dialogue's panel to its message: the message's lines (at least one) below <see cref="messageTop"/>, then
/// the answer row <see cref="gap"/> below them and <see cref="margin"/> from the panel's foot, so a short message
/// leaves no empty band above the buttons. The panel keeps its centre; the row follows its foot. It fits when the
/// dialogue shows and whenever the message changes, before the frame is drawn. Main thread.
/// </summary>
public sealed class DialogueFit : Component
{
    public RectTransform? panel;
    public Label? message;
    /// <summary>The answer row; when it is not the panel's child (the plain dialogue's row is its sibling), its
    /// centre is placed against the panel's centre.</summary>
    public RectTransform? buttons;
    public float messageTop, gap, margin;

    [RunState] string? fitted;

    protected override void OnEnable()
    {
        fitted = null;
        Fit();
    }

    protected override void OnLateUpdate() => Fit();

    void Fit()
    {
        if (panel is null || message is null || buttons is null || ReferenceEquals(message.Text, fitted)) return;
        fitted = message.Text;
        var line = message.FontSize * 1.3f;
        var lines = MathF.Max(line, message.PreferredHeight);
        var mr = message.RectTransform;
        mr.SizeDelta = mr.SizeDelta with { Y = lines };
        var row = buttons.SizeDelta.Y;
        var height = messageTop + lines + gap + row + margin;
        panel.SizeDelta = panel.SizeDelta with { Y = height };
        if (buttons.Transform.Parent == panel.Transform)
            buttons.AnchoredPosition = buttons.AnchoredPosition with { Y = -(height - margin - row) };
        else
            buttons.AnchoredPosition = new Vector2(buttons.AnchoredPosition.X, panel.AnchoredPosition.Y - height / 2 + margin + row / 2);
    }
}
