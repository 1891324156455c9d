namespace VYXSDK;

/// <summary>What a card's check box reports as the popup's interaction, as compact JSON: its key and new state.</summary>
public sealed class ToggleInteraction
{
    public string interactionKey = "";
    public bool toggleState;
}
