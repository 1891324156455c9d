using VYXSDK;

namespace Vyx.Gallery;

// The grab-and-move component of the parent, re-raised through the view for the video widget's overlay.
public sealed partial class UICollectionView
{
    /// <summary>Moves <see cref="Parent"/> while the user grabs the carousel.</summary>
    public VYXManipulation2? manipulation;

    void WakeManipulation()
    {
        if (manipulation is null) return;
        manipulation.OnManipulationStart.AddListener(OnManipulationStart);
        manipulation.OnManipulationUpdate.AddListener(OnManipulationUpdate);
        manipulation.OnManipulationComplete.AddListener(OnManipulationComplete);
    }

    void ForgetManipulation()
    {
        if (manipulation is null) return;
        manipulation.OnManipulationStart.RemoveListener(OnManipulationStart);
        manipulation.OnManipulationUpdate.RemoveListener(OnManipulationUpdate);
        manipulation.OnManipulationComplete.RemoveListener(OnManipulationComplete);
    }
}
