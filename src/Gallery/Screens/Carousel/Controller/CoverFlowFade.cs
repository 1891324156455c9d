/*
 * Blacks out the view as a carousel opens, then clears it over the fade's time; the gallery's exit
 * event, listened to from start until destruction, cuts a running fade short.
 */
using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>The carousel's black veil: <see cref="Fade"/> lifts it from opaque over <see cref="FadeDuration"/> seconds.</summary>
public sealed class CoverFlowFade : Component
{
    public float FadeDuration = 0.6f;

    [RunState] public Tween? tween;

    Image? image;

    Image? Veil => image ??= GetComponent<Image>();

    protected override void OnStart()
    {
        if (GalleryCarousalViewMediator.Existing is { } m) m.onCoverFlowExit += UnFade;
    }

    protected override void OnDestroy()
    {
        if (GalleryCarousalViewMediator.Existing is { } m) m.onCoverFlowExit -= UnFade;
    }

    public void Fade()
    {
        if (Veil is not { } veil) return;
        veil.Color = new Color(0, 0, 0, 1);
        tween = veil.FadeTo(0, FadeDuration).SetEase(Ease.OutQuad);
    }

    /// <summary>
    /// Leaves the veil clear, not black; the tween is killed first because a running one would go
    /// on writing its own alpha.
    /// </summary>
    public void UnFade()
    {
        tween?.Kill();
        tween = null;
        if (Veil is { } veil) veil.Color = new Color(0, 0, 0, 0);
    }
}
