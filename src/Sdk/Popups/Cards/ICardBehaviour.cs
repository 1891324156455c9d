namespace VYXSDK;

/// <summary>What runs a card: its buttons, its state reports, its start and its end.</summary>
public interface ICardBehaviour
{
    void ToggleProgressBar(bool isOn);
    void ToggleLoadingScreen(bool isOn);
    void SetButtonInteractions(ButtonInteractions interaction);
    void UpdatePopUpState(PopUpStates updatedState, string? action);
    void InitializeCard(PopUpData popUpData, MediatorData mediatorData);
    void DismissPopUp();
    void DestroyPopUp();
    void onProgressBarUpdate(string id, float value);
    void onLoadingScreenUpdate(string id);
}
