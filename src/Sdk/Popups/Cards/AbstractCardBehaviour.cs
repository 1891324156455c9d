/*
 * Sets the contract a popup card's behaviour fulfils, from initialization through state reports to
 * dismissal, and supplies only the silent destruction itself.
 */
using Vyx.Engine;

namespace VYXSDK;

/// <summary>The base of the card behaviours.</summary>
public abstract class AbstractCardBehaviour : Component, ICardBehaviour
{
    public abstract void ToggleProgressBar(bool isOn);
    public abstract void ToggleLoadingScreen(bool isOn);
    public abstract void SetButtonInteractions(ButtonInteractions interaction);
    /// <summary>
    /// In CardBehaviour a null or empty action keeps the interaction recorded earlier.
    /// </summary>
    public abstract void UpdatePopUpState(PopUpStates updatedState, string? action);
    /// <summary>
    /// Seconds; CardBehaviour starts no timer for zero or less.
    /// </summary>
    public abstract void AutoCloseBehaviour(float autoCloseTimer);
    public abstract void DismissPopUp();
    public abstract void onProgressBarUpdate(string id, float value);
    public abstract void onLoadingScreenUpdate(string id);
    public abstract void InitializeCard(PopUpData popUpData, MediatorData mediatorData);

    /// <summary>Destroys the card, reporting nothing.</summary>
    public void DestroyPopUp() => Destroy(SceneObject);
}
