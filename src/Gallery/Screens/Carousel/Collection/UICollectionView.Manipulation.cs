namespace Vyx.Gallery;

// The grab-and-move component of the parent re-raised through the view.
public sealed partial class UICollectionView
{
    void WakeManipulation() { }

    void ForgetManipulation() { }
}
