namespace VYXSDK;

/// <summary>One popup button as the configuration describes it.</summary>
public sealed class ButtonInteractions
{
    public ButtonType type;
    public string interactionString = "";
    /// <summary>When not empty, stands for <see cref="interactionString"/> wherever the button's text is used.</summary>
    public string interactionKey = "";
    /// <summary>A press closes the card.</summary>
    public bool dismiss = true;
    public bool showButtonAppearAnimation;

    /// <summary>The button's label and the interaction a press reports.</summary>
    public string InteractionKey => string.IsNullOrEmpty(interactionKey) ? interactionString ?? "" : interactionKey;
}
