namespace VYXSDK;

/// <summary>An information card: the common behaviour.</summary>
public sealed class InfoPopupBehaviour : CardBehaviour
{
    public override void InitializeCard(PopUpData popUpData, MediatorData mediatorData) => base.InitializeCard(popUpData, mediatorData);
}
