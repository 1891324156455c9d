using System.Collections;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Runs a card: lazy following, the auto-close timer, the buttons and check box wired to state reports, and
/// every report passed through the mediator to the queue. The timers end with the card.
/// </summary>
public class CardBehaviour : AbstractCardBehaviour
{
    /// <summary>The id whose primary button closes its card half a second after the press.</summary>
    public static readonly string DelayedDismissId = VYXInteractionManager.PopupId(6);

    CardData? cardData;
    [RunState] public MediatorData? mediatorData;

    public CardData? CurrentCardData => cardData ??= GetComponent<CardData>();

    /// <summary>Starts the card: following, the timer, the buttons (one or two; none hides the row; more leave the
    /// template's row as it is), then reports <see cref="PopUpStates.Shown"/>.</summary>
    public override void InitializeCard(PopUpData popUpData, MediatorData mediatorData)
    {
        if (mediatorData is not null) this.mediatorData = mediatorData;
        var d = popUpData.popUpDefination;
        if (d.followBehaviours == FollowBehaviours.LazyFollow && CurrentCardData?.lazyFollowReference is { } follow && follow)
            follow.enableLazyFollow = true;
        if (d.isAutoClose && d.behaviourType != PopUpBehaviourType.Toast) AutoCloseBehaviour(d.popUpVisibleDuration);
        var buttons = d.interactions;
        if (buttons.Count is 1 or 2)
        {
            SetButtonParentVisibility(true);
            foreach (var b in buttons) SetButtonInteractions(b);
        }
        else if (buttons.Count == 0) SetButtonParentVisibility(false);
        UpdatePopUpState(PopUpStates.Shown, null);
    }

    public override void SetButtonInteractions(ButtonInteractions interaction)
    {
        var data = CurrentCardData;
        if (data is null) return;
        switch (interaction.type)
        {
            case ButtonType.Primary:
            case ButtonType.Secondary:
                var button = interaction.type == ButtonType.Primary ? data.primaryButton : data.secondaryButton;
                if (!button) return;
                button!.showAppearAnimation = interaction.showButtonAppearAnimation;
                var primary = interaction.type == ButtonType.Primary;
                button.OnClick.AddListener(() => Pressed(interaction, primary));
                button.GetComponent<UpdateButtonTheme>()?.UpdateTheme(interaction);
                break;
            case ButtonType.Toggle:
                if (!data.checkBox) return;
                data.checkBox!.SceneObject.SetActive(true);
                data.checkBox.OnValueChanged.AddListener(on => Toggled(interaction, on));
                data.checkBox.GetComponent<UpdateButtonTheme>()?.UpdateTheme(interaction);
                break;
        }
    }

    void Pressed(ButtonInteractions interaction, bool primary)
    {
        UpdatePopUpState(PopUpStates.UserInput, interaction.InteractionKey);
        if (!interaction.dismiss) return;
        if (primary && CurrentCardData?.cardID == DelayedDismissId) StartRoutine(DismissLater(0.5f));
        else DismissPopUp();
    }

    void Toggled(ButtonInteractions interaction, bool on)
    {
        UpdatePopUpState(PopUpStates.UserInput, Json.ToJson(new ToggleInteraction { interactionKey = interaction.InteractionKey, toggleState = on }));
        if (interaction.dismiss) DismissPopUp();
    }

    /// <summary>Records the state (and a non-empty interaction) on the popup's record and, once the card has its mediator, reports it.</summary>
    public override void UpdatePopUpState(PopUpStates updatedState, string? action)
    {
        var data = CurrentCardData;
        if (data is null) return;
        data.currentData ??= PopUpService.Instance.GetPopUpData(data.cardID);
        if (data.currentData is not { } record) return;
        record.currentState = updatedState;
        if (!string.IsNullOrEmpty(action)) record.interaction = action;
        if (!data.baseMediator) return;
        (mediatorData?.mediatorReference ?? data.baseMediator)!.OnStateChangeCallback(record);
    }

    public override void AutoCloseBehaviour(float autoCloseTimer)
    {
        if (autoCloseTimer > 0) StartRoutine(SetDelayForWait(autoCloseTimer));
    }

    IEnumerator SetDelayForWait(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Close(PopUpStates.AutoClosed);
    }

    IEnumerator DismissLater(float seconds)
    {
        yield return Wait.Seconds(seconds);
        DismissPopUp();
    }

    /// <summary>Reports <see cref="PopUpStates.ForceClosed"/>, leaves the visible list and destroys the card.</summary>
    public override void DismissPopUp() => Close(PopUpStates.ForceClosed);

    /// <summary>Ends the card once: its report, its leaving the mediator's list, its destruction.</summary>
    protected void Close(PopUpStates end)
    {
        if (IsDestroyPending || SceneObject.IsDestroyPending) return;
        UpdatePopUpState(end, null);
        if (CurrentCardData is { } data && data.baseMediator) data.baseMediator!.RemoveVisibleEntry(data.cardID);
        Destroy(SceneObject);
    }

    public void SetButtonParentVisibility(bool visible)
    {
        if (CurrentCardData?.primaryButton is { } b && b && b.Transform.Parent is { } row) row.SceneObject.SetActive(visible);
    }

    public override void ToggleLoadingScreen(bool isOn)
    {
        if (CurrentCardData?.loaderContainer is { } c && c) c.SetActive(true);
    }

    public override void ToggleProgressBar(bool isOn)
    {
        if (CurrentCardData?.progressBarContainer is { } c && c) c.SetActive(true);
    }

    public override void onProgressBarUpdate(string id, float value) => throw new NotImplementedException();

    public override void onLoadingScreenUpdate(string id) => throw new NotImplementedException();
}
