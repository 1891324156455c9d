namespace VYXSDK;

/// <summary>An error card: the common behaviour.</summary>
public sealed class ErrorPopupBehaviour : CardBehaviour
{
    public override void InitializeCard(PopUpData popUpData, MediatorData mediatorData) => base.InitializeCard(popUpData, mediatorData);
}
