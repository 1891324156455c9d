using Vyx.Engine;

namespace Vyx.Gallery;

// Panel fades and the soft block after a resume.
public sealed partial class GalleryMediator
{
    /// <summary>Activates <paramref name="panel"/>; with a group opacity it fades in from 0 over 1 s after <paramref name="delay"/> seconds.</summary>
    public void OnPanelOpen(SceneObject panel, float delay, Action? onComplete)
    {
        panel.SetActive(true);
        if (panel.GetComponent<CanvasGroup>() is not { } group)
        {
            onComplete?.Invoke();
            return;
        }
        Tweens.Kill(group);
        group.Alpha = 0;
        var fade = group.FadeTo(1, 1);
        if (delay > 0) fade.SetDelay(delay);
        if (onComplete is not null) fade.OnComplete(onComplete);
    }

    public void OnPanelClose(SceneObject panel, Action? onComplete)
    {
        if (panel.GetComponent<CanvasGroup>() is not { } group)
        {
            panel.SetActive(false);
            onComplete?.Invoke();
            return;
        }
        group.FadeTo(0, 0.5f).OnComplete(() =>
        {
            panel.SetActive(false);
            onComplete?.Invoke();
        });
    }

    /// <summary>Grid cells ignore selection for 1 s; a second call restarts the full second.</summary>
    public void StartSoftBlocker()
    {
        CancelInvoke(nameof(StopSoftBlockerTimer));
        softinputBlocker = true;
        Invoke(nameof(StopSoftBlockerTimer), 1f);
    }

    public void StopSoftBlockerTimer()
    {
        CancelInvoke(nameof(StopSoftBlockerTimer));
        softinputBlocker = false;
    }
}
