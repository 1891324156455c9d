namespace VYXSDK;

/// <summary>A warning card: the common behaviour.</summary>
public sealed class WarningPopupBehaviour : CardBehaviour
{
    public override void InitializeCard(PopUpData popUpData, MediatorData mediatorData) => base.InitializeCard(popUpData, mediatorData);
}
