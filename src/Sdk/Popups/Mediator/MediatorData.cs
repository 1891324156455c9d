namespace VYXSDK;

/// <summary>What the mediator hands every card: itself (once it has started) and the behaviour of the card made last.</summary>
public sealed class MediatorData
{
    public PopUpMediator? mediatorReference;
    public ICardBehaviour? cardBehaviour;
}
