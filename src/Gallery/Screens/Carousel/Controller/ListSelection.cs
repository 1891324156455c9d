using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>A test screen: its four buttons open a carousel straight from the template at the second to fifth item,
/// without the controller, and the screen steps aside.</summary>
public sealed class ListSelection : Component
{
    public VYXUIButton? B1, B2, B3, B4;
    public Template? coverFlowHolder;

    [RunState] public UICollectionView? collectionView;

    protected override void OnStart()
    {
        B1?.onButtonClick.AddListener(() => Open(1));
        B2?.onButtonClick.AddListener(() => Open(2));
        B3?.onButtonClick.AddListener(() => Open(3));
        B4?.onButtonClick.AddListener(() => Open(4));
    }

    void Open(int index)
    {
        if (coverFlowHolder is null) return;
        var copy = coverFlowHolder.Instantiate();
        if (copy.Transform.ChildCount < 2) return;
        copy.Transform.GetChild(1).SceneObject.SetActive(true);
        var first = copy.Transform.GetChild(0).SceneObject;
        collectionView = first.GetComponent<UICollectionView>();
        first.SetActive(true);
        collectionView?.SnapToIndex(index);
        SceneObject.SetActive(false);
    }
}
