using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>An up and a down button for a scroll view: each steps it, and each is dimmed and off at its end.</summary>
public sealed class CustomScrollButtons : Component
{
    public ScrollRect? scrollRect;
    public Button? upButton, downButton;

    /// <summary>The step, before the view's scroll sensitivity scales it, as a fraction of the scroll range.</summary>
    public float scrollValue = 0.2f;

    public bool invertScroll;

    protected override void OnWake()
    {
        upButton?.OnClick.AddListener(UpButtom);
        downButton?.OnClick.AddListener(DownButtom);
        scrollRect?.OnValueChanged.AddListener(_ => UpdateButtonState());
        if (upButton)
        {
            upButton!.Interactable = false;
            SetAlpha(upButton, 0.3f);
        }
    }

    /// <summary>A page opened after its text came shows the buttons for that text, once the text is laid out.</summary>
    protected override void OnEnable() => StartRoutine(UpdateAfterLayout());

    System.Collections.IEnumerator UpdateAfterLayout()
    {
        yield return null;
        UpdateButtonState();
    }

    public void UpButtom() => Step(invertScroll ? -1 : 1);

    public void DownButtom() => Step(invertScroll ? 1 : -1);

    void Step(float sign)
    {
        if (scrollRect is null) return;
        var view = scrollRect;
        var target = Math.Clamp(view.VerticalNormalizedPosition + sign * scrollValue * view.ScrollSensitivity, 0, 1);
        Tweens.To(() => view.VerticalNormalizedPosition, v => view.VerticalNormalizedPosition = v, target, 0.1f).SetTarget(view)
            .OnComplete(UpdateButtonState);
    }

    public void UpdateButtonState()
    {
        if (scrollRect is null) return;
        Set(upButton, true, 1f);
        Set(downButton, true, 1f);
        // A text that fits its view has nowhere to go.
        if (scrollRect.Content is { } content && content.Rect.Height <= scrollRect.RectTransform.Rect.Height)
        {
            Set(upButton, false, 0.3f);
            Set(downButton, false, 0.3f);
            return;
        }
        double position = scrollRect.VerticalNormalizedPosition;
        if (position <= 0.01) Set(downButton, false, 0.3f);
        if (position >= 0.99) Set(upButton, false, 0.3f);
    }

    static void Set(Button? button, bool on, float alpha)
    {
        if (!button) return;
        button!.Interactable = on;
        SetAlpha(button, alpha);
    }

    static void SetAlpha(Button button, float alpha)
    {
        if (button.Transform.ChildCount > 0 && button.Transform.GetChild(0).GetComponent<Image>() is { } image) image.Color = image.Color with { A = alpha };
    }

    public void DecreaseOpacity(Image image) => image.Color = image.Color with { A = 0.3f };

    public void IncreaseOpacity(Image image) => image.Color = image.Color with { A = 1f };
}
