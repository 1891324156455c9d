using System.Collections;

namespace Vyx.Engine;

/// <summary>A selectable that raises <see cref="OnClick"/> when clicked with the left button or submitted while selected.</summary>
public class Button : Selectable, IPointerClickHandler, IUISubmitHandler
{
    [Configured] SceneEvent onClick = new();

    public SceneEvent OnClick
    {
        get => onClick;
        set => onClick = value ?? new SceneEvent();
    }

    void Press()
    {
        if (!IsActive() || !IsInteractable()) return;
        onClick.Invoke();
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button != PointerEventData.InputButton.Left) return;
        Press();
    }

    public virtual void OnSubmit(BaseEventData eventData)
    {
        Press();
        if (!IsActive() || !IsInteractable()) return;
        // A submit has no pointer: show the press for one fade, then the state as it is.
        DoStateTransition(SelectionState.Pressed, false);
        StartRoutine(FinishSubmit());
    }

    IEnumerator FinishSubmit()
    {
        var end = Clock.UnscaledTime + Colors.FadeDuration;
        while (Clock.UnscaledTime < end) yield return null;
        Refresh(false);
    }
}
